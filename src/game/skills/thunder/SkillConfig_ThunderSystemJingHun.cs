using Zq.Combat;

namespace Mantis.Game;

/// <summary>One chained bolt for each entry.</summary>
[Skill("雷系净魂之雷技能配置", 2, typeof(BattleThunderSystemJingHunExecution))]
public class SkillConfig_ThunderSystemJingHun : SkillConfig_Common;
