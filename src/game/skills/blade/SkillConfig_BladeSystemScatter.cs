using Zq.Combat;

namespace Mantis.Game;

/// <summary>One blade toward each of the nearest enemies.</summary>
[Skill("刃系散刃技能配置", 2, typeof(BattleBladeSystemScatterExecution))]
public class SkillConfig_BladeSystemScatter : SkillConfig_Common;
