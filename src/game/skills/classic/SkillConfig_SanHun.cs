using Zq.Combat;

namespace Mantis.Game;

/// <summary>Spirit fires, one for each entry.</summary>
[Skill("散魂技能配置", 2, typeof(BattleSanHunExecution))]
public class SkillConfig_SanHun : SkillConfig_Common;
