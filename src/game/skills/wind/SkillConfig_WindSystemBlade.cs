using Zq.Combat;

namespace Mantis.Game;

/// <summary>A fan of wind blades.</summary>
[Skill("风系飓风斩技能配置", 2, typeof(BattleWindSystemBladeExecution))]
public class SkillConfig_WindSystemBlade : SkillConfig_Common;
