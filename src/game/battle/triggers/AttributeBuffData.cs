namespace Mantis.Game;

public enum EffectTargetType
{
    Self = 1,
    OneRandomTeammate = 2,
    AllTeammate = 3,
}

/// <summary>An attribute change as a skill asset describes it.</summary>
public sealed class AttributeBuffData
{
    public EffectTargetType mEffectTargetType = EffectTargetType.Self;
    public AttributeType mAttributeType = AttributeType.Attack;

    /// <summary>The value of a direct change is a factor of the caster's <see cref="mSpecialAttributeType"/>.</summary>
    public bool mIsSpecialAttributeValue;
    public AttributeType mSpecialAttributeType = AttributeType.Attack;
    public float mAttributeValue;
    public FormulaType mLevelChangeFormulaType;
    public float mLevelChangeValue;

    /// <summary>A timed buff rather than a direct change.</summary>
    public bool mIsBuff;
    public bool mIsUniqueness;
    public string mUniquenessId = "";

    /// <summary>Seconds; 0 or less never expires.</summary>
    public float mDuration = -1;
    public bool mIsStackable;
    public int mCanStackableNum = 1;
    public bool mIsBeneficial;

    public float ValueAt(int level) =>
        mLevelChangeFormulaType.Grow(mAttributeValue, mLevelChangeValue, level);
}
