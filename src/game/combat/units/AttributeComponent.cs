/*
 * Stores attributes and their parts in one dictionary of integers, where a part's key is ten times
 * its attribute's key plus the layer number. Setup zeroes the enum's keys, then feeds the asset's
 * base values through the indexer, which stores a part and recalculates its attribute. Hp is set
 * directly, is announced to the battle context and follows changes of MaxHP.
 */
using Mantis.Game;

namespace Zq.Combat;

/// <summary>A unit's integer attributes, each computed from its five parts.</summary>
public class AttributeComponent : UnitComponent
{
    const int KeysPerAttribute = 10;
    const int Percent = 100;

    /// <summary>Any lower attack speed gives the same interval as this one.</summary>
    const int SlowestAttackSpeed = 20;

    public readonly Dictionary<int, int> NumericDic = [];

    enum Layer
    {
        Base = 1,
        Add,
        Pct,
        FinalAdd,
        FinalPct,
    }

    /// <summary>Seconds.</summary>
    public float mAttackInterval { get; set; } = 2;

    public int this[AttributeType key]
    {
        get => GetByKey(key);
        set
        {
            if (value == GetByKey(key))
                return;
            NumericDic[(int)key] = value;
            Recalculate(key);
            if (key == AttributeType.Hp)
                BattleContext.Live.RaiseHpChanged(mOwnerUnit, value, this[AttributeType.MaxHP]);
        }
    }

    public override void Setup(object? initData)
    {
        foreach (var key in Enum.GetValues<AttributeType>())
            NumericDic[(int)key] = 0;
        var asset = mOwnerUnit.mUnitDataObject;
        // The MaxHP base lifts MaxHP from 0, and Recalculate adds that rise to Hp, so the unit
        // starts with full HP.
        foreach (var entry in asset.mUnitAttributeList)
        {
            if (IsBasePart(entry.AttributeType))
                this[entry.AttributeType] = entry.Value;
            else
                Log.Debug($"初始化属性只能设置基础值：{asset.Id}");
        }
    }

    /// <summary>Computes the attribute that a part key belongs to; any other key changes nothing.</summary>
    public void Recalculate(AttributeType numericType)
    {
        if (numericType < AttributeType.Max)
            return;
        // Integer division strips the layer digit: a key of 10 × a + 3 gives a.
        var attribute = (AttributeType)((int)numericType / KeysPerAttribute);
        // Base 100, Add 20, Pct 50, FinalAdd 10 and FinalPct 10 give 150 × 120 / 100 = 180, then
        // 110 × 190 / 100 = 209. Both divisions drop fractions.
        var inner = (Of(Layer.Pct) + Percent) * (Of(Layer.Base) + Of(Layer.Add)) / Percent;
        var value = (Of(Layer.FinalPct) + Percent) * (inner + Of(Layer.FinalAdd)) / Percent;
        // Must be taken before the new value is stored, or it would be 0.
        var rise = value - this[attribute];
        NumericDic[(int)attribute] = value;
        // Speed 50 gives an interval of 2, and 20 or less gives 5. For MaxHP, a unit at 80 of 100
        // goes to 100 of 120 on a rise, but to 70 of 70 on a drop.
        if (attribute == AttributeType.AttackSpeed)
            mAttackInterval = (float)Percent / Math.Max(value, SlowestAttackSpeed);
        else if (attribute == AttributeType.MaxHP && rise > 0)
            ChangeHp(rise);
        else if (attribute == AttributeType.MaxHP)
            this[AttributeType.Hp] = Math.Min(this[AttributeType.Hp], value);

        int Of(Layer layer) => GetByKey((int)attribute * KeysPerAttribute + (int)layer);
    }

    /// <summary>Heals or hurts. An immune unit, or one at 0 HP, takes neither.</summary>
    public void AddHP(int hp)
    {
        if (mOwnerUnit.mIsImmuneDamage || this[AttributeType.Hp] <= 0)
            return;
        ChangeHp(hp);
        Log.Debug($"Hp={this[AttributeType.Hp]}");
    }

    static bool IsBasePart(AttributeType key) =>
        key > AttributeType.Max && (int)key % KeysPerAttribute == (int)Layer.Base;

    void ChangeHp(int change) =>
        this[AttributeType.Hp] = MathHelper.CompareNumber(
            0,
            this[AttributeType.MaxHP],
            this[AttributeType.Hp] + change
        );

    int GetByKey(AttributeType key) => GetByKey((int)key);

    /// <summary>
    /// A missing key counts as 0, which leaves the formula unaffected by parts that were not set.
    /// </summary>
    int GetByKey(int key) => NumericDic.GetValueOrDefault(key);
}
