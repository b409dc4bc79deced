using Zq.Combat;

namespace Mantis.Game;

/// <summary>Cyclones half a second apart.</summary>
[Skill("风系旋风斩技能配置", 2, typeof(BattleWindSystemCycloneExecution))]
public class SkillConfig_WindSystemCyclone : SkillConfig_Common;
