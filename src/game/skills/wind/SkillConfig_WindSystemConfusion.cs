using Zq.Combat;

namespace Mantis.Game;

/// <summary>Wind blades between two points, each with orbiting gusts.</summary>
[Skill("风系乱风斩技能配置", 2, typeof(BattleWindSystemConfusionExecution))]
public class SkillConfig_WindSystemConfusion : SkillConfig_Common;
