namespace Zq.Combat;

/// <summary>The framework's own skill, whose whole content is an action list.</summary>
[Skill("自定义通用技能", 2, typeof(SkillExecution_ActionList))]
public class SkillConfig_ActionList : SkillConfigBase
{
    public EventData mEventData = new(ActionExcutionReason.SkillRelease);

    public override string InfoLabel { get; set; } = "通用技能：执行动作列表";
}
