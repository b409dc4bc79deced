using Zq.Combat;

namespace Mantis.Game;

/// <summary>Stones thrown one at each nearest enemy.</summary>
[Skill("飞石技能配置", 2, typeof(BattleFeiShiExecution))]
public class SkillConfig_FeiShi : SkillConfig_Common;
