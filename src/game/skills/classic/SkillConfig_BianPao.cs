using Zq.Combat;

namespace Mantis.Game;

/// <summary>Firecrackers that burst on either side.</summary>
[Skill("鞭炮技能配置", 2, typeof(BattleBianPaoExecution))]
public class SkillConfig_BianPao : SkillConfig_Common;
