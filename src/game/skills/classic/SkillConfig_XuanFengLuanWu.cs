using Zq.Combat;

namespace Mantis.Game;

/// <summary>Whirlwinds sent all around.</summary>
[Skill("必杀旋风乱舞技能配置", 2, typeof(BattleXuanFengLuanWuExecution))]
public class SkillConfig_XuanFengLuanWu : SkillConfig_Common;
