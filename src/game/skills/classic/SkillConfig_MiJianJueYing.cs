using Zq.Combat;

namespace Mantis.Game;

/// <summary>The secret sword's fan of cuts.</summary>
[Skill("必杀秘剑绝影技能配置", 2, typeof(BattleMiJianJueYingExecution))]
public class SkillConfig_MiJianJueYing : SkillConfig_Common;
