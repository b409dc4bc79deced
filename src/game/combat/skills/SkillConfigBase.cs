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

    /// <summary>One release in a framework battle, as a child of the unit; the game's battles make their own.</summary>
    public SkillExecution CreateExecution(UnitEntity excutor, object initData)
    {
        if (!ExcutionType.IsAssignableTo(typeof(SkillExecution)))
            throw new InvalidOperationException($"{GetType().Name} is no skill of the framework.");
        var execution = (SkillExecution)Entity.CreateWithParent(ExcutionType, excutor, initData);
        execution.mExecutor = excutor;
        return execution;
    }
}
