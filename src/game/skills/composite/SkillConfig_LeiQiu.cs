using Zq.Combat;

namespace Mantis.Game;

/// <summary>Thunder balls with orbiting sub-balls, from one point toward another.</summary>
[Skill("雷球斩技能配置", 2, typeof(BattleLeiQiuExecution))]
public class SkillConfig_LeiQiu : SkillConfig_Common;
