using Zq.Combat;

namespace Mantis.Game;

/// <summary>Blades that spread from enemy to enemy.</summary>
[Skill("刃系爆裂刃技能配置", 2, typeof(BattleBladeSystemBurstExecution))]
public class SkillConfig_BladeSystemBurst : SkillConfig_Common;
