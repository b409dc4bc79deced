/*
 * Works through a copy of an event's action list, one action at a time. After BeginExecute the
 * base class calls Executing on a tick, which fills both lists and starts the loop in
 * ExecNextAction. The loop runs the first action, awaits its step and drops it, while a jump
 * rebuilds the remaining list from the full copy. An empty list or an exception leads to
 * EndExecute, and BeforeDestroy also ends the action still awaited.
 */
using Mantis.Game;

namespace Zq.Combat;

/// <summary>Runs the actions of one event in order, with its tags, jumps and delays.</summary>
public class EventExecution : ExecutionEntity
{
    static readonly Global<int> sCurExecEventCount = new(() => 0);

    readonly HashSet<ActionBase> mJumpsSinceWait = [];

    /// <summary>What is left to do; the first action is the one being run.</summary>
    List<ActionBase> mActionList = [];
    List<ActionBase> mActionListBak = [];
    ActionExecutionEntity? mCurActionExecution;
    bool mIsCounted;

    /// <summary>The number of runs that have started and are not destroyed yet.</summary>
    public static int CurExecEventCount => sCurExecEventCount.Value;

    public ExecutionIncomingData? mExecutionIncomingData => InitData as ExecutionIncomingData;
    public EventData? mEventData => mExecutionIncomingData?.mIncomingData as EventData;
    public ExecData? mExecData => mExecutionIncomingData?.mExecData;

    public override void Executing()
    {
        // Copied because the loop removes entries, while the event's own list must stay whole for
        // later runs.
        mActionList = [.. mEventData!.ActionList];
        mActionListBak = [.. mActionList];
        mIsCounted = true;
        sCurExecEventCount.Value++;
        _ = ExecNextAction();
    }

    public override void BeforeDestroy()
    {
        // Emptied before the child is ended: ending it completes the step that the loop may be
        // awaiting, and a resumed loop must find nothing left to run.
        mActionList.Clear();
        mCurActionExecution?.EndExecute();
        mCurActionExecution = null;
        // A run destroyed before it started was not counted, so it must not lower the count.
        if (mIsCounted)
            sCurExecEventCount.Value--;
        mIsCounted = false;
        base.BeforeDestroy();
    }

    static ActionBase? GetActionBaseByTag(List<ActionBase> list, string? tagId) =>
        list.Find(action => action is ActionTag { ActionType: ActionType.Tag } tag && tag.Tag == tagId);

    /// <summary>Appends the actions that follow the one with that id, and answers that one.</summary>
    static ActionBase? GetNewEventList(
        List<ActionBase> newEventList,
        List<ActionBase> queryEventlist,
        long uniqueId
    )
    {
        var index = queryEventlist.FindIndex(action => action.UniqueId == uniqueId);
        if (index < 0)
            return null;
        newEventList.AddRange(queryEventlist.Skip(index + 1));
        return queryEventlist[index];
    }

    async Task ExecNextAction()
    {
        try
        {
            while (!mIsEnded && mActionList is [var action, ..])
            {
                // A loop with no wait in it would never give the frame back.
                var isSpinning = action.ActionType == ActionType.GotoTag && !mJumpsSinceWait.Add(action);
                // With Tag A, X, Goto A and no wait in X, the second arrival at the jump waits
                // with delay 0 instead of jumping. The jump stays first in the list, and with the
                // set cleared it is then taken, so each later pass costs one wait.
                var step = isSpinning ? WaitAsync(0f) : ExecAction(action);
                if (!step.IsCompleted)
                    mJumpsSinceWait.Clear();
                await step;
                if (!isSpinning && mActionList.FirstOrDefault() == action)
                    mActionList.RemoveAt(0);
                // An action without mWaitEnd is let go here at once, so BeforeDestroy ends only
                // one that is still awaited.
                mCurActionExecution = null;
            }
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }
        EndExecute();
    }

    Completion ExecAction(ActionBase action) =>
        action.ActionType switch
        {
            ActionType.Tag => Completion.Done,
            ActionType.GotoTag => Jump((ActionGotoTag)action),
            ActionType.DelayTime => Delay((ActionDelayTime)action),
            _ => Begin(action),
        };

    Completion Jump(ActionGotoTag jump)
    {
        // The loop removes the first entry if it is the action just run. For Tag A, Goto A the
        // rebuilt list holds only this same jump, whose removal would end the loop; the inserted
        // entry is removed in its place.
        if (GotoTag(jump.Tag))
            mActionList.Insert(0, jump);
        else
            Log.Warning("跳转标签失败:" + jump.Tag);
        return Completion.Done;
    }

    Completion Delay(ActionDelayTime delay) =>
        WaitAsync(
            delay.IsRandomTime
                ? RandomHelper.RandomRange(delay.DelayTimeMin, delay.DelayTimeMax)
                : delay.DelayTime
        );

    Completion Begin(ActionBase action)
    {
        mCurActionExecution = action.CreateExecution(mExecData!);
        var end = mCurActionExecution.BeginExecute();
        return action.mWaitEnd ? end : Completion.Done;
    }

    bool GotoTag(string? tagId)
    {
        // Searching the full copy lets a jump go backward as well as forward; among equal tags the
        // first wins.
        if (GetActionBaseByTag(mActionListBak, tagId) is not { } tag)
            return false;
        UpdateEventList(tag.UniqueId);
        return true;
    }

    void UpdateEventList(long startUniqueId) =>
        GetNewEventList(mActionList = [], mActionListBak, startUniqueId);
}
