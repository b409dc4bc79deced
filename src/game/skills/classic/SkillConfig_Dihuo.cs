using Zq.Combat;

namespace Mantis.Game;

/// <summary>Fire that breaks from the ground.</summary>
[Skill("地火技能配置", 2, typeof(BattleDiHuoExecution))]
public class SkillConfig_Dihuo : SkillConfig_Common;
