/*
 * Starts and settles battles at the player's current level and passes formation edits on to the
 * record. StartBattle only checks and builds the input, while EndBattle takes the outcome from its
 * caller and works on whatever level is current by then. A win is validated in full before
 * WinLevel changes anything. Results, refusals included, reach the caller through the optional
 * callback.
 */
namespace Mantis.Game;

// Battles and the saved formation. The callers keep the formation legal.
partial class ApiHelper
{
    const string AllLevelsWon = "已经通关";

    public static void StartBattle(int chapterID, Action<int, BattleChapterData?>? callBack = null)
    {
        // Only the current level can be fought: at level 7, both 6 and 8 are refused.
        if (chapterID != User.mChapterID)
            Refuse("请先通关前面关卡", callBack, null);
        else if (StaticDataInterface.Chapter.IsLastChaper(chapterID))
            Refuse(AllLevelsWon, callBack, null);
        else if (GameFunction.GenerateBattleData(chapterID) is not { } data)
            Refuse(toast: null, callBack, null);
        else
        {
            callBack?.Invoke(ApiResult.Done, data);
            DataAnalyticsManager.StartBattle(chapterID, 0);
        }
    }

    /// <summary>Settles the current level: a win advances the campaign and pays its reward times the multiple.</summary>
    public static void EndBattle(bool isWin, int multiple, Action<int, List<GoodsInfo>>? callBack = null)
    {
        // Read before WinLevel advances the campaign, so the checks and the report concern the
        // level that was fought.
        var chapterID = User.mChapterID;
        DataAnalyticsManager.EndBattle(chapterID, 0, isWin);
        // A loss is a normal result, done with no goods. Cell.Props gives null when a row has,
        // say, two prop ids but one count; the win is then refused and the level stays current.
        if (!isWin)
            callBack?.Invoke(ApiResult.Done, []);
        else if (StaticDataInterface.Chapter.IsLastChaper(chapterID))
            Refuse(AllLevelsWon, callBack, []);
        else if (StaticDataInterface.Chapter.GetChapter(chapterID) is not { } chapter)
            Refuse($"不存在的关卡id{chapterID}", callBack, []);
        else if (Cell.Props(chapter.RewardPropType, chapter.RewardPropNum) is not { } rewards)
            Refuse($"关卡奖励数据配置错误:{chapterID}", callBack, []);
        else
            WinLevel(
                rewards.ConvertAll(reward => GoodsInfo.Props(reward.ID, reward.count * multiple)),
                callBack
            );
    }

    /// <summary>
    /// Hands over the whole formation, where the three methods below pass a single cell. None of
    /// the four checks its input or refuses.
    /// </summary>
    public static void UpdateBattleWar(List<MantisWarPositionInfo> positions, Action<int>? callBack = null)
    {
        User.UpdateBattleMantisPosition(positions);
        callBack?.Invoke(ApiResult.Done);
    }

    public static void AddBattleMantisPosition(MantisWarPositionInfo positions, Action<int>? callBack = null)
    {
        User.AddBattleMantisPosition(positions);
        callBack?.Invoke(ApiResult.Done);
    }

    public static void ChangeBattleMantisPosition(
        MantisWarPositionInfo positions,
        Action<int>? callBack = null
    )
    {
        User.ChangeBattleMantisPosition(positions);
        callBack?.Invoke(ApiResult.Done);
    }

    public static void RemoveBattleMantisPosition(
        MantisWarPositionInfo positions,
        Action<int>? callBack = null
    )
    {
        User.RemoveBattleMantisPosition(positions);
        callBack?.Invoke(ApiResult.Done);
    }

    static void WinLevel(List<GoodsInfo> rewards, Action<int, List<GoodsInfo>>? callBack)
    {
        // The campaign advances first, so the task events run against the record as it stands
        // after the win. The refresh message goes out last, once the rewards are granted and the
        // caller has been told.
        User.EndBattle();
        GameFunction.ExecTaskEvent(TaskType.GamelevelOnce);
        GameFunction.ExecTaskEvent(TaskType.GameLevelID);
        Grant(rewards);
        callBack?.Invoke(ApiResult.Done, rewards);
        Emit(Constant.MSG_NOTIFY_REFRESH_CHAPTER);
    }
}
