using Zq.Combat;

namespace Mantis.Game;

/// <summary>A line of strikes toward a point.</summary>
[Skill("雷系奔雷斩技能配置", 2, typeof(BattleThunderSystemBenLeiZhanExecution))]
public class SkillConfig_ThunderSystemBenLeiZhan : SkillConfig_Common;
