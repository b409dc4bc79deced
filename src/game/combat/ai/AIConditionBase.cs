namespace Zq.Combat;

public enum AIConditionType
{
    None,
    TargetNull,
    TargetDist,
    EnemyDist,
}

/// <summary>A condition of an AI behaviour; each kind has a test of its own.</summary>
public abstract class AIConditionBase
{
    public AIConditionType AIConditionType => (AIConditionType)Kinds.Of<AIConditionAttribute>(this).Order;
}
