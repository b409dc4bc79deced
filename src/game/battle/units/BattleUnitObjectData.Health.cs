/*
 * Carries a hit from the attacker to the victim's death, and refills health and rage up to their
 * maximums. GetBattleHurtData rolls the hit on the attacker; Onhurt, on the victim, reduces it,
 * takes the health and, when none is left, fires Kill and calls Dead. Health lost in other ways
 * reaches Dead through DieIfOutOfHp. The mIsDead flag lets the body of Dead run only once.
 */
namespace Mantis.Game;

// Dealing hits, taking them and dying; health, mana and rage.
partial class BattleUnitObjectData
{
    public virtual bool IsEnableAttacked() =>
        !mIsDead && !mIsHide && mIsActive && !mIsInvincible && this[AttributeType.Hp] > 0;

    /// <summary>Whether this is an attackable unit of that camp.</summary>
    public bool IsTargetIn(BattleObjectCampType camp) => mCampType == camp && IsEnableAttacked();

    public virtual void Attack() { }

    /// <summary>
    /// An attack type that is missing from the parameters, or is of another type, becomes NONE.
    /// </summary>
    public virtual BattleHurtData GetBattleHurtData(
        float damageRate,
        Dictionary<string, object>? parameters = null
    )
    {
        Log.Debug("GetBattleHurtData start");
        var data = new BattleHurtData
        {
            mAttacker = this,
            mDamage = MathF.Ceiling(damageRate * this[AttributeType.Attack]),
            mAttackType =
                parameters?.GetValueOrDefault(SkillParameter.AttackType) as AttackType? ?? AttackType.NONE,
        };
        // The probability is a fraction of 1, scaled here to the range of the roll.
        var chance = this[AttributeType.CritProbability] * Odds.Certain;
        var roll = RandomHelper.RandomRange(0, Odds.Certain);
        data.mIsCrit = chance >= roll;
        // Both steps round up: attack 15 at rate 1.5 is 22.5, so 23; a crit addition of 0.5 then
        // makes 34.5, so 35.
        if (data.mIsCrit)
            data.mDamage = MathF.Ceiling(data.mDamage * (1 + this[AttributeType.CritDamageAddition]));
        Log.Debug($"GetBattleHurtData critP === {chance}");
        Log.Debug($"GetBattleHurtData critKey === {roll}");
        Log.Debug($"GetBattleHurtData IsCrit === {data.mIsCrit}");
        Log.Debug($"GetBattleHurtData data.Damage === {data.mDamage}");
        Log.Debug("GetBattleHurtData end");
        return data;
    }

    public virtual void Onhurt(BattleHurtData hData)
    {
        if (this[AttributeType.Hp] <= 0 || !IsEnableAttacked())
            return;
        hData.mAttacker?.Fire(hData.mIsCrit ? EventTriggerBaseType.Crit : EventTriggerBaseType.NotCrit);

        // Reductions from several talents add up; past the whole hit, a hit still never heals.
        var damage = MathF.Max(0, hData.mDamage * (1 - this[AttributeType.CommonDamageReduce]));
        mBattleBaseObjectUnit?.StartHurtAnim();
        mBattleBaseObjectUnit?.StartHpBarAppear();
        // The number shown drops the fraction: 35 with a reduction of 0.1 takes 31.5 health and
        // prints 31.
        if (hData.mPrintDamage && mBattleBaseObjectUnit is { } view)
            BattleShowInfoManager.ShowDamage(view, (int)damage, hData.mIsCrit);
        mAttributeComponent.ChangeAbilityByType(AttributeType.Hp, -damage);
        // Comes after the loss, so skills that answer it see the new health, and the test below
        // reads health again after them.
        Fire(EventTriggerBaseType.OnHurt);

        if (this[AttributeType.Hp] > 0)
            return;
        // Goes out before Dead, so the killer's event precedes the death announcements.
        hData.mAttacker?.mEventComponent.TriggerEvent(
            EventTriggerBaseType.Kill,
            new TriggerData { mParameters = { [SkillParameter.TargetEnemy] = this } }
        );
        Dead();
    }

    public virtual void Dead()
    {
        if (mIsDead)
            return;
        // Set before the announcements, so that an event that leads back here stops at the test
        // above.
        mIsDead = true;
        mBattleBaseObjectUnit?.SetMoveStatus(false);
        mBattleBaseObjectUnit?.StartHpBarDisappear();
        // Units of other types die without sending death events.
        if (mBattleUnitType == BattleUnitType.COMMON)
            AnnounceDeath();
        // It is the view's fade that retires a unit, so one without a view goes at once.
        if (mBattleBaseObjectUnit is null)
            Retire();
    }

    /// <summary>For health lost other than by a hit, which would leave a living unit that nobody can attack.</summary>
    public void DieIfOutOfHp()
    {
        // Fires neither OnHurt nor Kill, as this path knows no attacker.
        if (this[AttributeType.Hp] <= 0)
            Dead();
    }

    /// <summary>Changes an attribute; health follows a change to a part of its maximum.</summary>
    public void ChangeAttributeByType(AttributeType type, float num)
    {
        var maxBefore = this[AttributeType.MaxHp];
        mAttributeComponent.ChangeAbilityByType(type, num);
        // A part's number divided by 100 gives its attribute: were MaxHp 12, parts 1200 to 1299
        // would match. When the maximum goes from 100 to 120, health of 50 becomes 70.
        if ((int)type / 100 == (int)AttributeType.MaxHp)
            mAttributeComponent.ChangeAbilityByType(AttributeType.Hp, this[AttributeType.MaxHp] - maxBefore);
    }

    /// <summary>
    /// Rounded up, so that a last 0.3 of health still reads as 1.
    /// </summary>
    public float GetCurHp() => RoundedUp(AttributeType.Hp);

    public float GetMaxHp() => RoundedUp(AttributeType.MaxHp);

    public float GetCurMp() => RoundedUp(AttributeType.Mp);

    public float GetMaxMp() => RoundedUp(AttributeType.MaxMp);

    public float GetCurRage() => RoundedUp(AttributeType.CurRage);

    public float GetMaxRage() => RoundedUp(AttributeType.MaxRage);

    public bool isFullRage() => GetCurRage() >= GetMaxRage();

    /// <summary>
    /// A fraction rather than a percentage: 30 of 120 gives 0.25. A maximum of 0 answers 0 instead
    /// of dividing by it.
    /// </summary>
    public float GetRagePercent() => GetMaxRage() == 0 ? 0 : GetCurRage() / GetMaxRage();

    public void RecoveryHp(float num) => Refill(AttributeType.Hp, AttributeType.MaxHp, num);

    public void RecoveryRage(float num) => Refill(AttributeType.CurRage, AttributeType.MaxRage, num);

    public void RecoveryRageByKill() => RecoveryRage(RoundedUp(AttributeType.RageRecoveryKill));

    public void RecoveryRageByOnhurt() => RecoveryRage(RoundedUp(AttributeType.RageRecoveryOnhurt));

    public void RecoveryRageByLineAttack() => RecoveryRage(0);

    public void UpdateRageRecovery(float time)
    {
        // Compares rounded values, so 99.2 of 100 already counts as full and gains no more.
        if (GetCurRage() != GetMaxRage())
            RecoveryRage(this[AttributeType.RageRecoveryTime] * time);
    }

    public void UseAllRage() => this[AttributeType.CurRage] = 0;

    float RoundedUp(AttributeType type) => MathF.Ceiling(this[type]);

    void Refill(AttributeType current, AttributeType max, float amount)
    {
        mAttributeComponent.ChangeAbilityByType(current, amount);
        // The cap is the maximum rounded up: 98 plus 5 against a maximum of 99.5 becomes 100.
        if (RoundedUp(current) > RoundedUp(max))
            this[current] = RoundedUp(max);
    }

    void AnnounceDeath()
    {
        // The dying unit hears of it first; the three calls below leave it out of their lists.
        Fire(EventTriggerBaseType.Dead);
        TellOthers(mCampType, EventTriggerBaseType.SelfDead);
        TellOthers(BattleManager.Instance.GetEnemyCampType(mCampType), EventTriggerBaseType.EnemyDead);
        TellOthers(BattleObjectCampType.NONE, EventTriggerBaseType.CommonDead);
    }

    void TellOthers(BattleObjectCampType camp, EventTriggerBaseType trigger)
    {
        foreach (var unit in BattleManager.Instance.GetAppointCampUnitListWithoutTarget(camp, this))
            unit.Fire(trigger);
    }
}
