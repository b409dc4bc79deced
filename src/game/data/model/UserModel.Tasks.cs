/*
 * Runs the seven-day challenge and the achievements, both kept as TaskInfo entries by task id.
 * InitChallengeTaskData loads the tasks and rewards of a round, and RefreshChallengeDayIndex moves
 * the day on and begins the next round when the last one is finished. New progress goes through
 * SetProgress, which caps it and completes the task; claiming a reward sets Received, after which
 * progress is ignored. The static helpers at the end also serve the main task.
 */
namespace Mantis.Game;

// The seven-day challenge and the achievements.
partial class UserModel
{
    const int ChallengeDays = 7;
    const int WholeRound = -1;

    /// <summary>Begins the current challenge round with no points and nothing done.</summary>
    public void InitChallengeTaskData()
    {
        // Points of the last round must not carry over. A missing entry already counts as 0, so
        // none is created.
        if (mProps.ContainsKey(Constant.ChallengeTaskRewardPoint))
            mProps[Constant.ChallengeTaskRewardPoint] = 0;
        // Entries already present keep their progress, so a fresh round depends on
        // BeginNextChallengeRound having emptied both collections first.
        AddMissingTasks(
            mAllChallengeTaskInfos,
            StaticDataInterface.Task.GetChallengeTaskByRound(mChallengeTaskRoundIndex, WholeRound)
        );
        foreach (
            var reward in StaticDataInterface.SevenDayTaskReward.GetTaskRewardByRound(
                mChallengeTaskRoundIndex
            )
        )
            mChallengeTaskRoundRewards.TryAdd(reward.Id, false);
        // Without today's mark, RefreshNextDayData would move the new round on to its next day at
        // once.
        MarkToday(Constant.KEY_7_DAY_CHALLENGE_TASK);
    }

    /// <summary>Goes on one day. The last day of a round lasts until all its rewards are claimed.</summary>
    public void RefreshChallengeDayIndex()
    {
        // Day 6 becomes 7. Day 7 stays while any reward is false; otherwise the next round begins
        // at day 1. A round without rewards counts as fully claimed.
        if (mChallengeTaskDayIndex < ChallengeDays)
            mChallengeTaskDayIndex++;
        else if (!mChallengeTaskRoundRewards.ContainsValue(false))
            BeginNextChallengeRound();
        // Marked even when the day stood still, so a last reward claimed later today starts the
        // new round at a later daily refresh.
        MarkToday(Constant.KEY_7_DAY_CHALLENGE_TASK);
    }

    public void UpdateChallengeTaskByTimes(TaskType taskType, int number)
    {
        foreach (var info in mAllChallengeTaskInfos.Values)
        {
            // A completed task still passes, but adding to it changes nothing, as the cap holds
            // its count. If CompleteType is 0, CountsToday also needs the task's day: an id ending
            // in _305 gives 305 / 100 = 3, so it counts from day 3.
            if (
                info.taskStatus != TaskStatus.Received
                && TaskOfType(info.taskID, taskType) is { } task
                && CountsToday(task)
            )
                SetProgress(info, task, info.times + number);
        }
    }

    public void ReceiveChallengeTaskReward(string taskID) => MarkReceived(mAllChallengeTaskInfos, taskID);

    public void ReceiveChallengeTaskRoundReward(string taskRewardID)
    {
        // Setting an unknown id through the indexer would add it to the round's rewards, so it is
        // turned away.
        if (!mChallengeTaskRoundRewards.ContainsKey(taskRewardID))
            return;
        mChallengeTaskRoundRewards[taskRewardID] = true;
        mDataIsChanged = true;
    }

    public void InitAchievementInfo() =>
        AddMissingTasks(
            mAchievementInfos,
            StaticDataInterface.Task.GetTasksByKind((int)TaskKind.Achievement)
        );

    /// <summary>
    /// With 4 stored and times 3, isAdd gives 7; without it the progress becomes 3.
    /// </summary>
    public void UpdateAchievementInfo(TaskType taskType, int times, bool isAdd) =>
        UpdateAchievements(taskType, (info, _) => isAdd ? info.times + times : times);

    public void UpdateAchievementInfoByStrengthLevel(TaskType taskType, int condition, int strengthLeve) =>
        UpdateAchievements(taskType, (_, task) => Accepts(task, condition) ? strengthLeve : null);

    /// <summary>
    /// Counts mantises at least as good as the task asks: with FinishCondition 2, three of quality
    /// 1, one of 2 and five of 4 give 4.
    /// </summary>
    public void UpdateAchievementInfoByMantisQuality(Dictionary<int, int>? qualityCounts, TaskType taskType)
    {
        if (qualityCounts is { Count: > 0 })
            UpdateAchievements(taskType, (_, task) => CountGoodEnough(qualityCounts, task));
    }

    public void ReceiveAchievementReward(string achievementID) =>
        MarkReceived(mAchievementInfos, achievementID);

    void BeginNextChallengeRound()
    {
        // Round and day are set first because InitChallengeTaskData reads the round index to
        // choose the tasks and rewards.
        mChallengeTaskRoundIndex++;
        mChallengeTaskDayIndex = 1;
        mAllChallengeTaskInfos.Clear();
        mChallengeTaskRoundRewards.Clear();
        InitChallengeTaskData();
    }

    // A challenge task's id is <prefix>_<round>_<day * 100 + n>.
    bool CountsToday(Static_Task_t task) =>
        task.CompleteType != 0
        || mChallengeTaskDayIndex >= Utils.IntParseByString(task.ID.Split('_')[2]) / 100;

    /// <summary>Gives each pending achievement of a type its new progress; null leaves one as it is.</summary>
    void UpdateAchievements(TaskType taskType, Func<TaskInfo, Static_Task_t, int?> progressOf)
    {
        foreach (var info in mAchievementInfos.Values)
        {
            if (
                info.taskStatus != TaskStatus.Pending
                || TaskOfType(info.taskID, taskType) is not { } task
                || progressOf(info, task) is not { } progress
            )
                continue;
            SetProgress(info, task, progress);
            // Just pending entries get this far, so Completed here means completed by this very
            // call, and the effect shows once.
            if (info.taskStatus == TaskStatus.Completed)
                ShowFinishedEffectComponent.Instance.ShowEffect(
                    "达成成就：" + StaticDataInterface.Task.GetDiscription(task.ID)
                );
        }
    }

    void AddMissingTasks(OrderedDictionary<string, TaskInfo> infos, IEnumerable<Static_Task_t> tasks)
    {
        foreach (var task in tasks)
            infos.TryAdd(task.ID, new() { taskID = task.ID, taskStatus = TaskStatus.Pending });
        mDataIsChanged = true;
    }

    void SetProgress(TaskInfo info, Static_Task_t task, int progress)
    {
        info.times = Math.Min(progress, task.CompleteNumber);
        if (progress >= task.CompleteNumber)
            info.taskStatus = TaskStatus.Completed;
        mDataIsChanged = true;
    }

    /// <summary>
    /// Sets Received whatever the status was, so the caller must have checked that the task is
    /// completed. An unknown id is ignored.
    /// </summary>
    void MarkReceived(OrderedDictionary<string, TaskInfo> infos, string taskID)
    {
        if (!infos.TryGetValue(taskID, out var info))
            return;
        info.taskStatus = TaskStatus.Received;
        mDataIsChanged = true;
    }

    static Static_Task_t? TaskOfType(string taskID, TaskType taskType) =>
        StaticDataInterface.Task.GetTask(taskID) is { } task && task.TaskType == (int)taskType ? task : null;

    static bool Accepts(Static_Task_t task, int condition) =>
        task.FinishCondition == GameFunction.AnyCondition || task.FinishCondition == condition;

    // A smaller number is a better quality.
    static int CountGoodEnough(Dictionary<int, int> qualityCounts, Static_Task_t task) =>
        qualityCounts.Where(entry => entry.Key <= task.FinishCondition).Sum(entry => entry.Value);
}
