using System.Text.Json.Serialization;

namespace Zq.Combat;

public enum BehaviorSelectUnitType
{
    ExcutorUnit,
    TargetUnit,
}

public enum SkillReleaseSelectUnitType
{
    ReleaseUnit,
    AttackedUnit,
}

public enum BuffSelectUnitType
{
    BindUnit,
    TriggerUnit,
}

/// <summary>Picks one unit of a run, by the selector that belongs to its reason.</summary>
public class UnitFinder(ActionExcutionReason reason) : ExcutionReason(reason)
{
    /// <summary>Overrules the selectors.</summary>
    [JsonIgnore]
    public UnitEntity? mSpecifyUnit;
    public BehaviorSelectUnitType mBehaviorSelectUnitType;
    public SkillReleaseSelectUnitType mSkillReleaseSelectUnitType;
    public BuffSelectUnitType mBuffSelectUnitType;

    public UnitFinder()
        : this(ActionExcutionReason.None) { }
}
