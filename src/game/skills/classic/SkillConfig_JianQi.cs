using Zq.Combat;

namespace Mantis.Game;

/// <summary>A fan of sword waves.</summary>
[Skill("剑罡斩技能配置", 2, typeof(BattleJianQiExecution))]
public class SkillConfig_JianQi : SkillConfig_Common;
