using Zq.Combat;

namespace Mantis.Game;

public sealed class ElementConfig
{
    public string mElementId = "";
    public int mElementWeight = 100;
}

/// <summary>Names elements to create around the caster. The game has no elements, so none is created.</summary>
[Skill("Vesk元素掌握技能配置", 2, typeof(BattleElementMasteryExecution))]
public class SkillConfig_ElementMastery : PhasedSkillConfig
{
    public float mCreateMinRange = 1;
    public float mCreateMaxRange = 1;
    public List<ElementConfig> mCanCreateItemList = [];
    public int mMaxExistNum = 10;
}
