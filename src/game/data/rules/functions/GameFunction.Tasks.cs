/*
 * Turns player actions into task progress and answers the "go" button of a task. ExecTaskEvent
 * broadcasts that something was done, then AdvanceTasks picks the updates of the player's record
 * that fit the task type. TaskJump looks up the task's row, chooses a destination by its type and
 * hands over to the JumpTo helpers, which answer Done or Refused through the callback. Both
 * switches run on TaskType, so a new type needs a case in each. Progress lives in UserModel;
 * nothing is stored here.
 */
namespace Mantis.Game;

// Task events and the "go" button of a task.
partial class GameFunction
{
    /// <summary>The condition of a task, or of an event, that has no subject.</summary>
    public const int AnyCondition = -1;

    /// <summary>Reports an action to the main quest, the challenge and the achievements. Never throws.</summary>
    public static void ExecTaskEvent(TaskType taskType, int times = 1, int condition = AnyCondition)
    {
        MessageManager.Instance.EmitMessage(Constant.MSG_NOTIFY_EXEC_TASK);
        try
        {
            // A fault in one update is caught below, so the action that reported the event goes
            // on, but the updates after the failing one are skipped.
            AdvanceTasks(taskType, times, condition);
        }
        catch (Exception)
        {
            Log.Warning($"执行任务报错：{taskType}");
        }
    }

    /// <summary>Takes the player to where a task can be done.</summary>
    public static void TaskJump(string taskID, Action<int>? callBack = null)
    {
        // An id without a row is answered with Refused, so the caller still gets its callback.
        if (StaticDataInterface.Task.GetTask(taskID) is not { } task)
        {
            callBack?.Invoke(ApiResult.Refused);
            return;
        }

        // A type without a case would end the method without running the callback.
        switch ((TaskType)task.TaskType)
        {
            case TaskType.GameLevelID or TaskType.GamelevelOnce:
                JumpToDialog(Constant.ChapterMapDialog, null, callBack);
                break;
            case TaskType.BreedOnce:
                JumpToHint(Constant.MSG_NOTIFY_SHOW_BREED_GUIDE_TIP, callBack);
                break;
            case TaskType.SellOnce:
                JumpToHint(Constant.MSG_NOTIFY_SHOW_SELL_GUIDE_TIP, callBack);
                break;
            // These types have no destination: the jump answers Done at once and opens nothing.
            case TaskType.FeedOnce
            or TaskType.PickUpOnce
            or TaskType.DefeatOnce
            or TaskType.HasQualityMantisCount:
                callBack?.Invoke(ApiResult.Done);
                break;
            case TaskType.SampleCount:
                JumpToDialog(Constant.MantisHandbookDialog, new() { ["isSpecail"] = false }, callBack);
                break;
            case TaskType.StrengthUpLevelID:
                // For this type the row's FinishCondition is a strength type, which decides the
                // page to open.
                JumpToUpgrade(task.FinishCondition, callBack);
                break;
            case TaskType.StrengthUpLevelOnce:
                JumpToDialog(Constant.EnvironmentalUPDialog, null, callBack);
                break;
            case TaskType.AdsOnce or TaskType.OnHookOnce:
                JumpToDialog(Constant.HangUpDialog, null, callBack);
                break;
        }
    }

    /// <summary>The challenge points of the round's claimed tasks.</summary>
    public static int GetFinishSevenTaskPoint() =>
        User
            .mAllChallengeTaskInfos.Values.Where(info => info.taskStatus == TaskStatus.Received)
            .Select(info => StaticDataInterface.Task.GetTask(info.taskID))
            .SelectMany(task => task is null ? [] : Cell.Props(task.RewardIDs, task.RewardCount) ?? [])
            .Where(reward => reward.ID == Constant.ChallengeTaskRewardPoint)
            .Sum(reward => (int)reward.count);

    static void AdvanceTasks(TaskType taskType, int times, int condition)
    {
        switch (taskType)
        {
            case TaskType.GameLevelID:
                // The level comes from the player's record, so times and condition play no part,
                // and mChapterID must be up to date before the event is reported.
                User.UpdateMainTaskByGamelevel(taskType, User.mChapterID);
                User.UpdateAchievementInfo(taskType, User.mChapterID, isAdd: false);
                break;
            case TaskType.BreedOnce
            or TaskType.SellOnce
            or TaskType.GamelevelOnce
            or TaskType.FeedOnce
            or TaskType.PickUpOnce
            or TaskType.DefeatOnce
            or TaskType.StrengthUpLevelOnce
            or TaskType.AdsOnce
            or TaskType.OnHookOnce:
                User.UpdateMainTaskByTimes(taskType, condition, times);
                // Of the cases here, only this one reaches the challenge, and it passes no
                // condition on.
                User.UpdateChallengeTaskByTimes(taskType, times);
                User.UpdateAchievementInfo(taskType, times, isAdd: true);
                break;
            case TaskType.SampleCount:
                // The current total is passed instead of an increment, hence isAdd: false for the
                // achievement; reporting the same total again adds nothing to it here.
                User.UpdateMainTaskByCount(taskType, condition, User.mSampleMantisTypeIDs.Count);
                User.UpdateAchievementInfo(taskType, User.mSampleMantisTypeIDs.Count, isAdd: false);
                break;
            case TaskType.StrengthUpLevelID:
                // The condition must be a StrengthType value for this event; the level reached is
                // read from the record.
                var level = User.GetStrengthLevel((StrengthType)condition);
                User.UpdateMainTaskByStrengthLevel(taskType, condition, level);
                User.UpdateAchievementInfoByStrengthLevel(taskType, condition, level);
                break;
            case TaskType.HasQualityMantisCount:
                // Counts the owned mantises by quality: qualities A, A and B give {A: 2, B: 1}. A
                // quality that nobody has gets no key, not a 0. The dictionary is built once and
                // serves both updates.
                var counts = User
                    .mMyMantisInfos.Values.CountBy(mantis => mantis.GetRealData().quality)
                    .ToDictionary();
                User.UpdateMainTaskByMantisQuality(counts, taskType);
                User.UpdateAchievementInfoByMantisQuality(counts, taskType);
                break;
        }
    }

    /// <summary>
    /// The callback is handed to the dialog and not run here; whatever the dialog passes is dropped
    /// and Done is answered.
    /// </summary>
    static void JumpToDialog(
        string dialogRes,
        Dictionary<string, object?>? parameters,
        Action<int>? callBack
    ) => Dialogs.CreateDialog(dialogRes, parameters, _ => callBack?.Invoke(ApiResult.Done));

    static void JumpToHint(string route, Action<int>? callBack)
    {
        // The answer comes before the message, so whatever the callback does precedes the hint.
        callBack?.Invoke(ApiResult.Done);
        MessageManager.Instance.EmitMessage(route);
    }

    /// <summary>
    /// Maps the strength type to its page and opens the upgrade dialog there; a locked page gives a
    /// tip and Refused instead.
    /// </summary>
    static void JumpToUpgrade(int strengthType, Action<int>? callBack)
    {
        var page = StaticDataInterface.StrengthenLevel.GetPageType(strengthType);
        if (IsUnlcokStrengthPage(page, false))
        {
            JumpToDialog(Constant.EnvironmentalUPDialog, new() { ["page"] = page }, callBack);
            return;
        }
        Dialogs.AddTipDialog("该升级项还未解锁");
        callBack?.Invoke(ApiResult.Refused);
    }
}
