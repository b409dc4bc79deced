using Zq.Combat;

namespace Mantis.Game;

/// <summary>A fan of thunder cuts.</summary>
[Skill("雷斩技能配置", 2, typeof(BattleLeiZhanExecution))]
public class SkillConfig_LeiZhan : SkillConfig_Common;
