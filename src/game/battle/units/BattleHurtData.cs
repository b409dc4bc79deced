namespace Mantis.Game;

public enum AttackType
{
    NONE = 0,
    PHYSICS = 1,
    MAGIC = 2,
    TRUTH = 3,
}

/// <summary>One hit. A bullet uses one record for all its hits, so whoever takes a hit leaves it unchanged.</summary>
public sealed class BattleHurtData
{
    public BattleUnitObjectData? mAttacker;
    public float mDamage;
    public bool mIsCrit;
    public AttackType mAttackType;
    public bool mPrintDamage = true;

    public ref BattleUnitObjectData? Attacker => ref mAttacker;
    public ref float Damage => ref mDamage;
    public ref bool IsCrit => ref mIsCrit;
    public ref AttackType AttackType => ref mAttackType;

    /// <summary>Copies everything but the print flag into this record, and answers this record.</summary>
    public BattleHurtData Clone(BattleHurtData other)
    {
        mAttacker = other.mAttacker;
        mDamage = other.mDamage;
        mIsCrit = other.mIsCrit;
        mAttackType = other.mAttackType;
        return this;
    }
}
