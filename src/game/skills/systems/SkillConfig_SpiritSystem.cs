using Zq.Combat;

namespace Mantis.Game;

/// <summary>A spirit skill: it has no parameters, and its use ends at once without an effect.</summary>
[Skill("精灵体系技能配置", 2, typeof(BattleSpiritSystemExecution))]
public class SkillConfig_SpiritSystem : SkillConfig_Spirit
{
    public SkillConfig_SpiritSystem() => InfoLabel = "精灵体系技能配置";
}
