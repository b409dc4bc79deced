/*
 * Raises the player's strength upgrades and records how far the tutorial has come. An upgrade is
 * checked against its table row, the chapter and the player's props before it is paid for. The
 * tutorial operations write to the record and report success without a test.
 */
namespace Mantis.Game;

// Upgrades and the tutorial.
partial class ApiHelper
{
    public static void UpLevelStrength(StrengthType strengthType, Action<int>? callBack = null)
    {
        var nextLevel = User.GetStrengthLevel(strengthType) + 1;
        // The row of the level to be reached holds the conditions, so having no row means there is
        // no further level. A ChapterUnlock of 3 is refused while mChapterID is 3 and passes at 4;
        // 0 sets no condition.
        if (StaticDataInterface.StrengthenLevel.GetStrength((int)strengthType, nextLevel) is not { } next)
            Refuse($"不存在的{strengthType}等级{nextLevel}", callBack);
        else if (next.ChapterUnlock != 0 && next.ChapterUnlock >= User.mChapterID)
            Refuse($"通过第{next.ChapterUnlock}关可升级", callBack);
        else if (!PropsIsEnough(next.ConsumeProp, next.ConsumeNum, true))
            callBack?.Invoke(ApiResult.Refused);
        else
        {
            // ConsumeNum is passed on without a change of sign, here and in the test above, so it
            // has to be negative in the table to be a cost.
            UpdateProps(next.ConsumeProp, next.ConsumeNum);
            User.UpLevelStrength(strengthType);
            Emit(Constant.MSG_UPDATE_REFRESH_MANTISCOUNT);
            callBack?.Invoke(ApiResult.Done);
            GameFunction.ExecTaskEvent(TaskType.StrengthUpLevelOnce);
            GameFunction.ExecTaskEvent(TaskType.StrengthUpLevelID, 1, (int)strengthType);
        }
    }

    /// <summary>Takes the "new" flag off an upgrade page.</summary>
    public static void RemoveStrengthPageIndex(StrengthPageGroupType pageIndex)
    {
        // A page without an entry counts as not flagged, and then no message is sent.
        if (!User.mStrengthPageGroups.GetValueOrDefault(pageIndex))
            return;
        User.RemoveStrengthPageIndex(pageIndex);
        Emit(Constant.MSG_UPDATE_PROPS);
    }

    public static void RefreshGuide(int groupID, int guideIndx, Action<int>? callBack = null)
    {
        User.UpdateGuide(groupID, guideIndx);
        callBack?.Invoke(ApiResult.Done);
    }

    public static void AddFinishedGuideGroupID(int groupId, Action<int>? callBack = null)
    {
        User.AddFinishedGuideGroupID(groupId);
        callBack?.Invoke(ApiResult.Done);
    }
}
