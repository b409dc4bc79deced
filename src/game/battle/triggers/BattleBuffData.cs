/*
 * Keeps one attribute change on a unit together with its timer and its stacks. AddBuffData in
 * BattleUnitObjectData calls AddEffect when it lists the buff, or Stack on an entry already
 * listed. UpdateBuffData then passes the elapsed time to battleUpdate and, once mIsOver is set,
 * calls RemoveEffect before it drops the entry.
 */
namespace Mantis.Game;

/// <summary>A live buff on one unit.</summary>
public sealed class BattleBuffData
{
    // Casters of different levels stack different values, and expiry must take back exactly those.
    readonly List<(AttributeType Type, float Value)> mApplied = [];

    public AttributeType mAttributeType = AttributeType.Attack;
    public float mAttributeValue;
    public float mDuration;

    /// <summary>Seconds left.</summary>
    public float mBuffTimer;
    public bool mIsOver;
    public bool mIsmIsUniqueness;
    public string mUniquenessId = "";
    public bool mIsStackable;
    public int mCanStackableNum = 1;
    /// <summary>
    /// Starts at 1 because AddEffect's own value counts as the first stack.
    /// </summary>
    public int mCurStackableNum = 1;

    public ref AttributeType AttributeType => ref mAttributeType;
    public ref float AttributeValue => ref mAttributeValue;
    public ref float Duration => ref mDuration;
    public ref float BuffTimer => ref mBuffTimer;
    public ref bool IsOver => ref mIsOver;

    public void Init(AttributeType t, float num, float d)
    {
        mAttributeType = t;
        mAttributeValue = num;
        mDuration = mBuffTimer = d;
    }

    /// <summary>
    /// The value is worked out once, at the given level, so a later level-up leaves a live buff as
    /// it is.
    /// </summary>
    public void InitByAttributeBuffData(AttributeBuffData data, int level)
    {
        Init(data.mAttributeType, data.ValueAt(level), data.mDuration);
        if (data.mIsUniqueness)
            (mIsmIsUniqueness, mUniquenessId) = (true, data.mUniquenessId);
        if (data.mIsStackable)
            (mIsStackable, mCanStackableNum) = (true, data.mCanStackableNum);
    }

    public void AddEffect(BattleUnitObjectData unit) => Apply(mAttributeType, mAttributeValue, unit);

    /// <summary>Applies another buff's value as one more stack of this one. The timer runs on.</summary>
    public void Stack(BattleBuffData other, BattleUnitObjectData unit)
    {
        AddStackableNum(1);
        Apply(other.mAttributeType, other.mAttributeValue, unit);
    }

    /// <summary>
    /// Reverts each recorded value, so stacks of 20 and 30 give back 50. The cleared list makes a
    /// second call take nothing more.
    /// </summary>
    public void RemoveEffect(BattleUnitObjectData unit)
    {
        Log.Debug("updateAI RemoveEffect RemoveEffect RemoveEffect");
        foreach (var (type, value) in mApplied)
            unit.mAttributeComponent.ChangeAbilityByType(type, -value);
        mApplied.Clear();
        unit.DieIfOutOfHp();
    }

    public void battleUpdate(float time)
    {
        // A duration of 0 or less skips the countdown, so such a buff stays until something
        // removes it.
        if (mIsOver || mDuration <= 0)
            return;
        mBuffTimer -= time;
        mIsOver = mBuffTimer <= 0;
    }

    public bool IsMaxStackableNum() => mCurStackableNum == mCanStackableNum;

    public void ResetBuffTimer() => mBuffTimer = mDuration;

    public void AddStackableNum(int num) => mCurStackableNum += num;

    void Apply(AttributeType type, float value, BattleUnitObjectData unit)
    {
        Log.Debug($"updateAI AddEffect AddEffect AddEffect {type}|{value}");
        mApplied.Add((type, value));
        unit.mAttributeComponent.ChangeAbilityByType(type, value);
        // Checked on adding as well, since a negative change can use up the health.
        unit.DieIfOutOfHp();
    }
}
