namespace Zq.Combat;

[Flags]
public enum BehaviorType
{
    None = 0,
    Move = 1,
    FroceMove = 2,
    NormalAttack = 4,
    ReleaseSkill = 8,
    Blink = 16,
    Lock = 1024,
}

/// <summary>Something that an AI can have its unit do.</summary>
public class BehaviorBase : ExcutionReason
{
    public BehaviorType BehaviorType;

    /// <summary>The behaviours that this one forbids while it runs.</summary>
    public BehaviorType ForbidBehaviorType;

    public virtual BehaviorType GetForbidBehaviorType() => ForbidBehaviorType;

    /// <summary>This behaviour's execution, a child of the behaving unit, not yet begun.</summary>
    public BehaviorExecutionEntity CreateExecution(ExecData execData)
    {
        var unit =
            execData.mBehaviorExcutorUnit
            ?? throw new ArgumentException("A behaviour needs a unit.", nameof(execData));
        var type = Kinds.Of<BehaviorAttribute>(this).ExcutionType;
        var execution = (BehaviorExecutionEntity)
            Entity.CreateWithParent(type, unit, new ExecutionIncomingData(this, execData));
        execution.mExecutor = unit;
        return execution;
    }
}
