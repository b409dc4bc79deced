namespace Zq.Combat;

public enum ActionExcutionReason
{
    None,
    Behavior,
    SkillRelease,
    Buff,
}

/// <summary>A config that knows what it runs for, and so which units of a run it may pick.</summary>
public abstract class ExcutionReason(ActionExcutionReason reason)
{
    public ActionExcutionReason mReason = reason;

    protected ExcutionReason()
        : this(ActionExcutionReason.None) { }
}
