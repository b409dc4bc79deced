namespace Zq.Combat;

/// <summary>Ends once its action's time has passed.</summary>
public class ActionExecution_WaitTime : ActionExecutionEntity
{
    public Action_WaitTime? mActionData => mData?.mIncomingData as Action_WaitTime;

    public override void Executing() => StartSchedulerOnce(EndExecute, mActionData!.mWaitTime);
}
