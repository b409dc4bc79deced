namespace Zq.Combat;

public enum AIBehaviorType
{
    None = 0,
    Move = 1,
    NormalAttack = 4,
    AutoReleaseSkill = 8,
    ReleaseSkill = 16,
    Custom = 1024,
}

/// <summary>A behaviour that an AI may choose, with its conditions and its rank.</summary>
public class AIBehaviorConfig
{
    public bool CheckAll = true;
    public List<AIConditionBase> AIConditionList = [];

    /// <summary>From 0 to 100.</summary>
    public int Priority = 10;

    /// <summary>From 1 to 100.</summary>
    public int RandomWeights = 10;
    public AIBehaviorType AIBehaviorType;
    public SkillDataObject? SkillData;
    public BehaviorBase? BehaviorBase;
}
