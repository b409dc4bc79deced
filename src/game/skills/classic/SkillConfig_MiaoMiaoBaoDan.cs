using Zq.Combat;

namespace Mantis.Game;

/// <summary>Bombs launched as the entries say.</summary>
[Skill("必杀喵喵爆弹技能配置", 2, typeof(BattleMiaoMiaoBaoDanExecution))]
public class SkillConfig_MiaoMiaoBaoDan : SkillConfig_Common;
