using Zq.Combat;

namespace Mantis.Game;

/// <summary>Mirrored blades.</summary>
[Skill("刃系碎刃斩技能配置", 2, typeof(BattleBladeSystemSuRenZhanExecution))]
public class SkillConfig_BladeSystemSuRenZhan : SkillConfig_Common;
