/*
 * Tracks the one current main task, whose state is mMainTaskID, mMainTaskTimes and
 * mMainTaskStatus. The update methods find the task through OpenMainTask, which gives null when
 * the event is of another type or the task is already completed, and pass the new total to
 * SetMainTaskProgress. Reaching the goal sets the status to Completed, and updates are then
 * ignored until ReceiveMainTaskReward begins the next task.
 */
namespace Mantis.Game;

// The main quest: one task at a time.
partial class UserModel
{
    public void InitMainTaskInfo() => BeginMainTask(FirstMainTaskID);

    public void UpdateMainTaskByTimes(TaskType taskType, int condition, long addNumber) =>
        UpdateMainTaskByCount(taskType, condition, mMainTaskTimes + addNumber);

    public void UpdateMainTaskByCount(TaskType taskType, int condition, long number)
    {
        if (OpenMainTask(taskType) is { } task && Accepts(task, condition))
            SetMainTaskProgress(task, number);
    }

    public void UpdateMainTaskByStrengthLevel(TaskType taskType, int condition, int strengthLevel) =>
        UpdateMainTaskByCount(taskType, condition, strengthLevel);

    /// <summary>Completes the task once the level to fight next lies beyond the task's level.</summary>
    public void UpdateMainTaskByGamelevel(TaskType taskType, int gameLevel)
    {
        // The comparison is strict because gameLevel is the level still to be fought: a task for
        // level 5 stays open at 5 and completes at 6.
        if (OpenMainTask(taskType) is { } task && gameLevel > task.FinishCondition)
            SetMainTaskProgress(task, task.CompleteNumber);
    }

    public void UpdateMainTaskByMantisQuality(Dictionary<int, int>? qualityCounts, TaskType taskType)
    {
        if (qualityCounts is { Count: > 0 } && OpenMainTask(taskType) is { } task)
            SetMainTaskProgress(task, CountGoodEnough(qualityCounts, task));
    }

    public void ShowMainTaskCompleteEffect()
    {
        mMainTaskStatus = TaskStatus.Completed;
        mDataIsChanged = true;
        var description = StaticDataInterface.Task.GetDiscription(mMainTaskID);
        ShowFinishedEffectComponent.Instance.ShowEffect("完成主线：" + description);
        DataAnalyticsManager.TaskMainThread(mMainTaskID, description);
    }

    /// <summary>Moves on to the next task, which completes at once if its goal is already met.</summary>
    public void ReceiveMainTaskReward()
    {
        if (StaticDataInterface.Task.GetTask(mMainTaskID) is not { } finished)
            return;
        // The next task must be current before the event below is raised, since the updates look
        // it up by mMainTaskID.
        BeginMainTask(finished.TaskNext);
        if (StaticDataInterface.Task.GetTask(mMainTaskID) is { } next)
            GameFunction.ExecTaskEvent((TaskType)next.TaskType, 0, next.FinishCondition);
        MessageManager.Instance.EmitMessage(Constant.MSG_NOTIFY_REFRESH_MAIN_TASK);
    }

    void BeginMainTask(string taskID)
    {
        mMainTaskID = taskID;
        mMainTaskTimes = 0;
        mMainTaskStatus = TaskStatus.Pending;
        mDataIsChanged = true;
    }

    /// <summary>
    /// Null for a completed task keeps its effect and its analytics entry from being repeated by
    /// later events.
    /// </summary>
    Static_Task_t? OpenMainTask(TaskType taskType) =>
        mMainTaskStatus == TaskStatus.Completed ? null : TaskOfType(mMainTaskID, taskType);

    void SetMainTaskProgress(Static_Task_t task, long progress)
    {
        // The total replaces the stored one and is capped for storage only: 12 of 10 is kept as 10
        // and completes the task.
        mMainTaskTimes = Math.Min(progress, task.CompleteNumber);
        mDataIsChanged = true;
        if (progress >= task.CompleteNumber)
            ShowMainTaskCompleteEffect();
        MessageManager.Instance.EmitMessage(Constant.MSG_NOTIFY_REFRESH_MAIN_TASK);
    }
}
