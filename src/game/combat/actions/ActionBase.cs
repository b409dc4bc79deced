using Mantis.Game;

namespace Zq.Combat;

/// <summary>One step of an action list.</summary>
public abstract class ActionBase : ExcutionReason
{
    /// <summary>Jumps find their place by it, so leave it out of hand-written assets.</summary>
    public long UniqueId = IdGenerater.GenerateId();
    public bool Enable = true;

    /// <summary>The list waits for this action's execution before it goes on.</summary>
    public bool mWaitEnd = true;
    public UnitFinder? mExcutorUnit;

    protected ActionBase() { }

    protected ActionBase(ActionExcutionReason reason)
        : base(reason) => mExcutorUnit = new(reason);

    public virtual string Label => Kind.Type;
    public ActionType ActionType => (ActionType)Kind.Order;

    ActionAttribute Kind => field ??= Kinds.Of<ActionAttribute>(this);

    /// <summary>This action's execution, a child of the master, not yet begun.</summary>
    public ActionExecutionEntity CreateExecution(ExecData execData)
    {
        var execution = (ActionExecutionEntity)
            Entity.Create(Kind.ExcutionType, new ExecutionIncomingData(this, execData));
        execution.mExecutor = execData.GetUnit(mExcutorUnit);
        return execution;
    }
}
