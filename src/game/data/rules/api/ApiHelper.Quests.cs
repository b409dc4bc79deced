/*
 * Pays out for signing in, for idle time, and for main, challenge and achievement tasks. A claim
 * looks up its table row, tests the player's progress, grants the reward, marks it as received and
 * then calls back. The row or the income is read before the mark, since marking can move the
 * record on to the next day or task. Challenge tasks and achievements grant through
 * GrantTaskReward, which trims the list that the callback gets; idle income has no test and can be
 * claimed whenever it is asked for.
 */
namespace Mantis.Game;

// Sign-in, idle income and the rewards of tasks.
partial class ApiHelper
{
    public static void SignIn(Action<int, List<GoodsInfo>?>? callBack = null)
    {
        // Having signed in today is tested before the table, so a player who took the last day's
        // reward sees the "already signed in" toast for the rest of that day. A day index without
        // a row means the series is over.
        if (User.mIsSignIn)
            Refuse("今日已签到", callBack, null);
        else if (StaticDataInterface.SignIn.GetSignInData(User.mSignInDayIndex) is not { } day)
            Refuse("签到已结束", callBack, null);
        else
        {
            var goods = UpdateGoods((GoodsType)day.GoodsType, day.GoodsID, day.GoodsCount);
            User.SignIn();
            callBack?.Invoke(ApiResult.Done, goods);
        }
    }

    /// <summary>Claims the main task's reward and moves on to the next task.</summary>
    public static void ReceiveGuideTaskReward(Action<int, List<GoodsInfo>?>? callBack = null)
    {
        if (StaticDataInterface.Task.GetTask(User.mMainTaskID) is not { } task)
            Refuse("当前任务不存在", callBack, null);
        else if (User.mMainTaskStatus != TaskStatus.Completed)
            Refuse("请完成任务后领取奖励", callBack, null);
        else
        {
            // Uses the task fetched above, because ReceiveMainTaskReward moves the record on. The
            // rewards go straight to UpdateProps, so a main task can give props but no mantis.
            var goods = UpdateProps(task.RewardIDs, task.RewardCount);
            User.ReceiveMainTaskReward();
            callBack?.Invoke(ApiResult.Done, goods);
        }
    }

    public static void RececiveOnHookReward(int multiple, Action<int, List<GoodsInfo>>? callBack = null)
    {
        // Worked out from the stored time, so it has to come before RececiveOnHookReward marks
        // that time as paid.
        var income = GameFunction.GetOnHookGoldReward(User.mOnHookCumulativeTime, multiple, PropType.None);
        Grant(income);
        User.RececiveOnHookReward();
        // Passes on the computed income and not the answer of Grant, so the list is the same
        // whatever Grant could apply.
        callBack?.Invoke(ApiResult.Done, income);
        GameFunction.ExecTaskEvent(TaskType.OnHookOnce);
    }

    public static void ReceiveChallengeTaskReward(
        string taskID,
        Action<int, List<GoodsInfo>>? callBack = null
    )
    {
        // Completion is judged by the count and not by the status: 5 of 5 passes, 4 of 5 does not.
        // The status serves to stop a second claim, and a task without an entry in the record is
        // refused before either is read.
        if (StaticDataInterface.Task.GetTask(taskID) is not { } task)
            Refuse("任务不存在:" + taskID, callBack, []);
        else if (!User.mAllChallengeTaskInfos.TryGetValue(taskID, out var info))
            Refuse("挑战任务没有记录:" + taskID, callBack, []);
        else if (info.times < task.CompleteNumber)
            Refuse("任务未完成", callBack, []);
        else if (info.taskStatus == TaskStatus.Received)
            Refuse("任务已领取", callBack, []);
        else
        {
            var goods = GrantTaskReward(task);
            User.ReceiveChallengeTaskReward(taskID);
            callBack?.Invoke(ApiResult.Done, goods);
            // Reported after the callback, and just for claims that went through.
            DataAnalyticsManager.TaskDaliy(taskID, StaticDataInterface.Task.GetDiscription(taskID));
        }
    }

    /// <summary>Claims a reward for challenge points. The caller sees to it that it was not claimed before.</summary>
    public static void ReceiveChallengeTaskRoundReward(
        string taskRewardID,
        Action<int, List<GoodsInfo>>? callBack = null
    )
    {
        // The points are a threshold and not a price: holding exactly RequirePoint is enough, and
        // this method takes none away.
        if (StaticDataInterface.SevenDayTaskReward.GetSevenTaskReward(taskRewardID) is not { } reward)
            Refuse("不存在的任务奖励" + taskRewardID, callBack, []);
        else if (User.GetPropsCount(Constant.ChallengeTaskRewardPoint) < reward.RequirePoint)
            Refuse("完成足够多的任务即可领取", callBack, []);
        else
        {
            var goods = UpdateGoods(reward.RewardType, reward.RewardId, reward.RewardNum);
            User.ReceiveChallengeTaskRoundReward(taskRewardID);
            callBack?.Invoke(ApiResult.Done, goods);
        }
    }

    public static void ReceiveAchievementReward(
        string achievementID,
        Action<int, List<GoodsInfo>>? callBack = null
    )
    {
        // An achievement without an entry gives a null status, which differs from Completed and is
        // refused like an unfinished one. One already received fails the same test, so there is no
        // separate toast for it.
        if (StaticDataInterface.Task.GetTask(achievementID) is not { } task)
            Refuse("成就任务不存在:" + achievementID, callBack, []);
        else if (User.mAchievementInfos.GetValueOrDefault(achievementID)?.taskStatus != TaskStatus.Completed)
            Refuse("完成后可领取奖励", callBack, []);
        else
        {
            var goods = GrantTaskReward(task);
            User.ReceiveAchievementReward(achievementID);
            callBack?.Invoke(ApiResult.Done, goods);
        }
    }

    /// <summary>Grants the whole reward, and answers the part worth a card: challenge points have their own bar.</summary>
    static List<GoodsInfo> GrantTaskReward(Static_Task_t task) =>
        UpdateGoods(task.GoodsType, task.RewardIDs, task.RewardCount)
            .FindAll(goods => goods.ID != Constant.ChallengeTaskRewardPoint && goods.count != 0);
}
