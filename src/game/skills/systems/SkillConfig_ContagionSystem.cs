using Zq.Combat;

namespace Mantis.Game;

/// <summary>Bullets that spread from enemy to enemy, growing with the level.</summary>
[Skill("传染体系技能配置", 2, typeof(BattleContagionSystemExecution))]
public class SkillConfig_ContagionSystem : SkillConfig_Common
{
    /// <summary>The step by which the generations that spread without a roll grow with the level.</summary>
    public int mCanContagionMinNumByLevel;
    public FormulaType mCanContagionMinNumFormulaType;
}
