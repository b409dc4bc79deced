using Zq.Combat;

namespace Mantis.Game;

/// <summary>Bullets that orbit the caster, growing with the level.</summary>
[Skill("环绕系统技能配置", 2, typeof(BattleSurroundSystemExecution))]
public class SkillConfig_SurroundSystem : SkillConfig_Common;
