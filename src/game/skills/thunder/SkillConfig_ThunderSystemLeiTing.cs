using Zq.Combat;

namespace Mantis.Game;

/// <summary>Chained bolts scattered around the start.</summary>
[Skill("雷系雷霆招来技能配置", 2, typeof(BattleThunderSystemLeiTingExecution))]
public class SkillConfig_ThunderSystemLeiTing : SkillConfig_Common;
