using Zq.Combat;

namespace Mantis.Game;

/// <summary>Firecrackers that leave a fire.</summary>
[Skill("火系鞭炮技能配置", 2, typeof(BattleFireSystemBianPaoExecution))]
public class SkillConfig_FireSystemBianPao : SkillConfig_Common;
