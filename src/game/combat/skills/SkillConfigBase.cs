namespace Zq.Combat;

/// <summary>The parameters of a skill; the concrete class selects the code that executes it.</summary>
public abstract class SkillConfigBase
{
    /// <summary>The skill id, written here by the battle whenever it makes an execution.</summary>
    public string Name = "";

    public virtual string InfoLabel { get; set; } = "模版说明";

    public virtual bool IsFixedTargetSelect => false;

    /// <summary>The class that executes configs of exactly this class.</summary>
    public Type ExcutionType => Kinds.Of<SkillAttribute>(this).ExcutionType;
}
