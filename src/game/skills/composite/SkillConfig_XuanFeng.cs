using Zq.Combat;

namespace Mantis.Game;

/// <summary>Whirlwinds that carry a ring of blades.</summary>
[Skill("旋风技能配置", 2, typeof(BattleXuanFengExecution))]
public class SkillConfig_XuanFeng : SkillConfig_Common;
