/*
 * Gives a behaviour's execution typed views of its init data, each null when that data is of
 * another kind.
 */
namespace Zq.Combat;

/// <summary>The execution of one behaviour.</summary>
public class BehaviorExecutionEntity : ExecutionEntity
{
    public ExecutionIncomingData? mExecutionIncomingData => InitData as ExecutionIncomingData;
    public BehaviorBase? mBehaviorBase => mExecutionIncomingData?.mIncomingData as BehaviorBase;
    public ExecData? mExecData => mExecutionIncomingData?.mExecData;
}
