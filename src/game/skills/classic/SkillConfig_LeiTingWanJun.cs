using Zq.Combat;

namespace Mantis.Game;

/// <summary>A long run of thunder strikes.</summary>
[Skill("必杀雷霆万钧技能配置", 2, typeof(BattleLeiTingWanJunExecution))]
public class SkillConfig_LeiTingWanJun : SkillConfig_Common;
