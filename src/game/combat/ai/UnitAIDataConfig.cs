namespace Zq.Combat;

public enum PatrolType
{
    None,
    Auto,
    MarkPath,
}

/// <summary>A unit's AI description. The framework itself acts only on the first two fields.</summary>
public class UnitAIDataConfig
{
    public bool Enable;

    /// <summary>Statuses that the unit has for good.</summary>
    public StatusType FrobidType;
    public PatrolType PatrolType = PatrolType.Auto;
    public bool IsActiveAttack = true;
    public float WarningRange = -1;
    public float OutOfRange = -1;
    public bool CustomAIBehavior;
    public List<AIBehaviorConfig> AIBehaviorConfigList = [];
}
