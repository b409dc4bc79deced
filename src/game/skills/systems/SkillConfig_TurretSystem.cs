using Zq.Combat;

namespace Mantis.Game;

/// <summary>A turret skill: it has no parameters, and its use ends at once without an effect.</summary>
[Skill("炮塔体系技能配置", 2, typeof(BattleTurretSystemExecution))]
public class SkillConfig_TurretSystem : SkillConfig_Turretn
{
    public SkillConfig_TurretSystem() => InfoLabel = "炮塔体系技能配置";
}
