using Zq.Combat;

namespace Mantis.Game;

/// <summary>Oil drums that burn.</summary>
[Skill("火系油桶技能配置", 2, typeof(BattleFireSystemYouTongExecution))]
public class SkillConfig_FireSystemYouTong : SkillConfig_Common;
