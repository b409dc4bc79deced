namespace Mantis.Game;

/// <summary>The model of a bullet: it flies, orbits, homes in or stands, and hits the other side's units.</summary>
public partial class BattleBulletObjectData : BattleBaseObjectData
{
    const float DefaultLifetime = 5;

    /// <summary>The unit or the parent bullet that made it.</summary>
    public BattleBaseObjectData? mCreater;
    public float mAppearDelayTimer;
    public float mAttackRange;
    public float mMoveSpeed;
    public float mMoveDir;
    public int mDamageMode;
    public CommonBulletConfig mCommonBulletConfig = null!;
    public SkillConfig_Common mSkillConfig_Common = null!;

    /// <summary>Not what the bullet deals: that is its view's record.</summary>
    public BattleHurtData mBattleHurtData = new();

    /// <summary>Age in seconds, counted from the end of the appear delay.</summary>
    public float mBattleBulletTimer;
    public bool mImmuneLineAttack;
    public bool mIsAlreadyFirstInit;

    /// <summary>The id of the skill that its damage is counted for.</summary>
    public string mBelongSkill = "";

    public ref float MoveDir => ref mMoveDir;
    public ref float MoveSpeed => ref mMoveSpeed;
    public ref float AttackRange => ref mAttackRange;
    public ref float AppearDelayTimer => ref mAppearDelayTimer;
    public ref BattleBaseObjectData? Creater => ref mCreater;

    static BattleManager Manager => BattleManager.Instance;

    CommonBulletConfig Config => mCommonBulletConfig;

    BattleHurtData Hit =>
        (mBattleBaseObjectUnit as BattleBulletObjectUnit)?.mBattleHurtData ?? mBattleHurtData;

    public override void Init()
    {
        base.Init();
        mBaseType = BattleBaseObjectType.BULLET;
        mAlreadyAttackUnit = [];
        mProhibitAttackUnit = [];
    }

    public override void BattleUpdate(float time)
    {
        if (IsStillDelayed(ref mAppearDelayTimer, ref time))
            return;
        if (!mIsAlreadyFirstInit)
            FirstInit();
        UpdateAI(time);
        // Also when the move has just ended the bullet: that is how it hits on arrival.
        UpdateDamage(time);
        UpdateIntervalChildren(time);
        mBattleBulletTimer += time;
        if (mBattleBulletTimer >= (Config.mDurationTime == 0 ? DefaultLifetime : Config.mDurationTime))
            Retire();
    }

    public void FirstInit()
    {
        mIsAlreadyFirstInit = true;
        SpawnChildrenOn(TriggerBulletsType.Immediately);
    }

    public bool CanLineAttack() => mAppearDelayTimer == 0 && !mImmuneLineAttack;

    public virtual void Onhurt() => Dead();

    public virtual void Dead() => Retire();

    public virtual void Attack() { }

    public virtual bool IsEnableAttacked() => true;

    /// <summary>Turns toward a unit and, if the entry says so, starts from it at that offset.</summary>
    public void AimAt(BattleBaseObjectData? target, CommonBulletConfig entry, Vector3 offset)
    {
        if (target is null)
            return;
        mMoveDir = AngleTo(target.mPos);
        if (entry.mIsStartPosByAimTarget)
            SetPosWithOutZ(target.mPos + offset);
    }
}
