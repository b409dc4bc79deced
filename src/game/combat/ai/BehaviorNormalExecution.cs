namespace Zq.Combat;

/// <summary>Runs a behaviour's action list and ends with it.</summary>
public class BehaviorNormalExecution : BehaviorExecutionEntity
{
    public ExecutionEntity? mCurExecutionEntity => InnerRun;
    public BehaviorNormal? mBehaviorData => mBehaviorBase as BehaviorNormal;

    public override void Executing() =>
        RunAndEnd(mBehaviorData!.mEventData.CreateRun(mExecutor!, mExecData!));
}
