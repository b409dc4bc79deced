using Zq.Combat;

namespace Mantis.Game;

/// <summary>A fan of fire dragons.</summary>
[Skill("火系炎龙技能配置", 2, typeof(BattleFireSystemDragonExecution))]
public class SkillConfig_FireSystemDragon : SkillConfig_Common;
