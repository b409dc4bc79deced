using Zq.Combat;

namespace Mantis.Game;

/// <summary>Oil drums that break into fragments.</summary>
[Skill("油桶技能配置", 2, typeof(BattleYouTongExecution))]
public class SkillConfig_YouTong : SkillConfig_Common;
