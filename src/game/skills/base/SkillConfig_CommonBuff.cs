using Zq.Combat;

namespace Mantis.Game;

/// <summary>A skill that heals, or changes attributes for a while or for good.</summary>
[Skill("通用属性技能配置", 2, typeof(BattleCommonBuffExecution))]
public class SkillConfig_CommonBuff : SpokenSkillConfig
{
    public List<AttributeBuffData> mAttributeBuffDataList = [];
}
