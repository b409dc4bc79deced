/*
 * Decides when a bullet checks for hits and what a hit causes. UpdateDamage chooses by damage type
 * between a check on each update, a single delayed one and a repeated one. All three lead through
 * UpdateCollision to AttackEnemy, which filters the unit, hurts it and records it. Only contact
 * types count toward the quota that spreads and retires the bullet; the others live until their
 * flight or lifetime ends.
 */
namespace Mantis.Game;

// When and whom a bullet hits.
partial class BattleBulletObjectData
{
    public float mDelayDamageTimer;
    public float mIntervalDamageTimer;
    public bool mIsAlreadyDelayDamage;
    /// <summary>
    /// Victims in order of their hits, oldest first; a unit appears again if repeats are allowed.
    /// Contagion children share this list.
    /// </summary>
    public List<BattleBaseObjectData> mAlreadyAttackUnit = [];
    public List<BattleBaseObjectData> mProhibitAttackUnit = [];
    public int mAlreadyAttackEnemyNum;

    bool HitsOnContact =>
        Config.mBulletDamageType is BulletDamageType.None or BulletDamageType.CollisionAndDestroy;

    public void UpdateDelayDamage(float time)
    {
        mDelayDamageTimer += time;
        if (mIsAlreadyDelayDamage || mDelayDamageTimer < Config.mDelayDamageTime)
            return;
        // Spreads before the area hit, so contagion searches without this blast's victims in the
        // list.
        Spread();
        UpdateCollision(time);
        if (Config.mBulletDamageType == BulletDamageType.Delay)
            ShowImpact();
        // The timer keeps running, so this flag is what limits the bullet to one blast.
        mIsAlreadyDelayDamage = true;
    }

    public void UpdateIntervalDamage(float time)
    {
        mIntervalDamageTimer += time;
        if (mIntervalDamageTimer < Config.mIntervalDamageTime)
            return;
        // Carries the excess over: 0.6 against an interval of 0.5 leaves 0.1. Later passes hit the
        // same unit only with mCanAttackRepeatEnemy.
        ResetIntervalDamageTimer(mIntervalDamageTimer - Config.mIntervalDamageTime);
        UpdateCollision(time);
    }

    public void ResetIntervalDamageTimer(float leftTime) => mIntervalDamageTimer = leftTime;

    /// <summary>Tries every hostile unit, also after the quota of hits is reached.</summary>
    public void UpdateCollision(float time)
    {
        if (Config.mIsAppointTargetEnemy)
        {
            if (mTargetEnemy is BattleUnitObjectData target)
                AttackEnemy(target);
            return;
        }
        // The attacker's camp decides who is hostile; the bullet's own is the fallback.
        var hostile = Manager.GetEnemyCampType(Hit.mAttacker?.mCampType ?? mCampType);
        foreach (var unit in Manager.Units)
            if (unit.mCampType == hostile)
                AttackEnemy(unit);
    }

    public void AttackEnemy(BattleUnitObjectData enemy)
    {
        // A unit exactly at the collision range is not touched.
        var touches = DistanceTo(enemy.BodyPos) < Config.mCollisionRange;
        if (!touches || !enemy.mCanBulletHurt || !IsNeedAttackEnemy(enemy) || !enemy.IsEnableAttacked())
            return;
        if (HitsOnContact)
            ShowImpact();
        if (mCampType == BattleObjectCampType.PLAYER)
            Manager.AddDpsParameter(mBelongSkill, (int)Hit.mDamage);
        enemy.Onhurt(Hit);
        mAlreadyAttackEnemyNum++;
        // Must precede Spread, which hands this list to the contagion search.
        AddAttackUnit(enemy);
        if (!IsNeedDestroy())
            return;
        Spread();
        Retire();
    }

    public bool IsNeedAttackEnemy(BattleBaseObjectData unit) =>
        Config.mCanAttackRepeatEnemy || !IsAlreadyAttack(unit);

    public bool IsAlreadyAttack(BattleBaseObjectData unit) => Manager.IsUnitInList(unit, mAlreadyAttackUnit);

    public void AddAttackUnit(BattleBaseObjectData unit) => mAlreadyAttackUnit.Add(unit);

    public bool IsNeedDestroy() => HitsOnContact && mAlreadyAttackEnemyNum >= Config.mBulletCanAttackEnemyNum;

    void UpdateDamage(float time)
    {
        if (HitsOnContact)
            UpdateCollision(time);
        else if (Config.mBulletDamageType == BulletDamageType.Delay)
            UpdateDelayDamage(time);
        else
            UpdateIntervalDamage(time);
    }

    void ShowImpact()
    {
        if (Config.mBoomRes is { } boom)
            Manager.Scene.ShowEffect(boom, mPos, Config.mBoomScale);
    }
}
