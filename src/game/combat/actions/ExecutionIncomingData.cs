namespace Zq.Combat;

/// <summary>The init data of an execution: the action, behaviour or event data to run, and whom it concerns.</summary>
public sealed record ExecutionIncomingData(object mIncomingData, ExecData mExecData);
