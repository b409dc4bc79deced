using Zq.Combat;

namespace Mantis.Game;

/// <summary>A smash on the ground.</summary>
[Skill("砸地技能配置", 2, typeof(BattleZaDiExecution))]
public class SkillConfig_ZaDi : SkillConfig_Common;
