using Mantis.Game;

namespace Zq.Combat;

/// <summary>The asset of one skill. All fighters with that skill share the one object.</summary>
[ConfigType("Skill")]
public class SkillDataObject : CustomSerializedAsset
{
    const string NoTemplate = "(选择技能模板)";

    public Sprite? SkillIcon;
    public string Description = "技能描述未设置";

    /// <summary>Buffs that a framework unit carries as long as it has the skill.</summary>
    public List<BuffDataObject> ChildBuffs = [];

    /// <summary>Seconds before the first use.</summary>
    public float AwakeColdTime;
    public float ColdTime;

    /// <summary>World units within which the AI uses the skill.</summary>
    public float SkillCheckRange;
    public EventTriggerBaseType TriggerType;

    /// <summary>Only every <see cref="mTriggerCountValue"/>-th matching event fires the skill.</summary>
    public bool mIsNeedTriggerCount;
    public float mTriggerCountValue;

    /// <summary>World units that the fighter must have moved before the skill fires.</summary>
    public float mTriggerNeedMoveDis;

    /// <summary>Out of 10000; but 0 always fires, and 1 never does.</summary>
    public int TriggerProbability = 10000;
    public float mNeedRage;
    public string mNeedItemId = "";

    /// <summary>The highest among the usable skills wins.</summary>
    public int mSkillUsePriority;

    /// <summary>The path of the sound played on use.</summary>
    public string? mSkillAudioClip;
    public BattleBaseSkillType mBattleBaseSkillType = BattleBaseSkillType.ACTIVE;
    public BattleSkillLabel mBattleSkillLabel = BattleSkillLabel.COMMON;
    public float mAudioDelay;

    /// <summary>A fighter that has the skill gets no second slot for it.</summary>
    public bool mIsSkillUnique;
    public EffectConfig mSkillReleaseEffect = new();

    /// <summary>The label of the template chosen in an editor.</summary>
    public string SkillTypeName = NoTemplate;
    public SkillConfigBase? SkillTemplateConfig;
    public bool IsAICheckAffectTarget = true;
    public bool SpecialAICondition;
    public List<AIConditionBase> AIConditionBaseList = [];

    public bool IsShowSkillConfig => SkillTypeName != NoTemplate;

    public List<string> SkillTypeSelect() => Kinds.Labels<SkillConfigBase>();

    /// <summary>Makes the template that <see cref="SkillTypeName"/> names, unless it is there already.</summary>
    public void CreateSkillConfig()
    {
        if (!IsShowSkillConfig)
            return;
        var chosen = Kinds.ClassOf<SkillConfigBase>(SkillTypeName);
        if (SkillTemplateConfig?.GetType() != chosen)
            SkillTemplateConfig = (SkillConfigBase)Activator.CreateInstance(chosen)!;
    }
}
