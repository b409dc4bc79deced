using System.Reflection;
using Range = Zq.Combat.Range;

namespace Mantis.Game;

public enum BulletDamageType
{
    /// <summary>The same as <see cref="CollisionAndDestroy"/>.</summary>
    None = 0,

    /// <summary>Hits on contact, and ends once it has hit its quota.</summary>
    CollisionAndDestroy = 1,

    /// <summary>One area hit after a delay.</summary>
    Delay = 2,

    /// <summary>Area hits at a fixed interval.</summary>
    Interval = 3,
}

/// <summary>When a bullet spawns its children. <see cref="Delay"/> never does.</summary>
public enum TriggerBulletsType
{
    None = 0,
    Immediately = 1,
    Delay = 2,
    Interval = 3,
    Hit = 4,
}

/// <summary>One bullet as a skill asset describes it. Angles are degrees, times seconds, lengths world units.</summary>
public sealed class CommonBulletConfig
{
    static readonly FieldInfo[] sFields = typeof(CommonBulletConfig).GetFields();

    /// <summary>A child bullet's share of its parent's damage; 0 counts as 1.</summary>
    public float mAdditionalDamageRate = 1;

    // Launch
    public float mDelayTime;
    public bool mIsRandomStartDir;
    public Range mStartDirRange;
    public float mStartDir;
    public bool mIsAutoAimTarget;
    public bool mIsStartPosByAimTarget;
    public float mStartSpeed = 15;
    public bool mIsHaveAcceleration;
    public float mAccelerationX;
    public float mAccelerationY;

    /// <summary>0 means 5.</summary>
    public float mDurationTime = 4;
    public float mDelayDamageTime;
    public float mIntervalDamageTime;
    public bool mIsTarget;
    public float mMoveLen;
    public float mScale = 1;

    // Looks; without a template of its own a bullet takes its skill's
    public Template? mBulletRes;
    public float mBulletScale = 1;
    public Template? mBoomRes;
    public float mBoomScale = 1;
    public bool mBoomAngleByBullet;

    // Hits
    public BulletDamageType mBulletDamageType;
    public int mBulletTriggerProbability = Odds.Certain;
    public int mBulletCanAttackEnemyNum = 1;
    public bool mCanAttackRepeatEnemy;

    /// <summary>Measured to a unit's body centre.</summary>
    public float mCollisionRange = 0.4f;

    // Flight
    public bool mIsAppointTargetEnemy;
    public bool mIsMoveToTargetPos;
    public Vector2 mTargetPos;
    public bool mIsResRotate = true;
    public bool mImmuneLineAttack;
    public bool mIsDelayAim;
    public float mDelayAimTimer;
    public bool mIsFixX = true;
    public float mOffsetX;
    public Range mOffsetXRange;
    public bool mIsFixY = true;
    public float mOffsetY;
    public Range mOffsetYRange;

    // Orbit around the creator
    public bool mIsSurroundMode;
    public float mSurroundStartDir;
    public float mSurroundSpeedDir;
    public float mSurroundRange;
    public bool mIsChangeRange;

    /// <summary>A bound of 0 is no bound.</summary>
    public Range mChangeRangeLimit;
    public float mChangeRangeSpeed;
    public bool mIsSurroundSelfRotation;
    public float mSurroundSelfRotation;
    public bool mIsChangeRotationBySpeedDir;

    // A second, inner orbit
    public bool mIsSelfSurround;
    public float mSelfSurroundSpeedDir;
    public float mSelfSurroundRange;
    public int mSelfSurroundNum = 2;
    public float mSelfSurroundStartDir;
    public bool mIsUseYinYang;
    public Template? mBulletYinRes;
    public Template? mBulletYangRes;

    // Boomerang
    public bool mIsBoomerangMode;

    /// <summary>Speed lost per frame, not per second.</summary>
    public float mBoomerangSpeed;
    public float mBoomerangSelfRotation;

    // Contagion; its probabilities run from 0 to 1
    public bool mIsContagionMode;
    public int mCanContagionMaxNum = 3;
    public int mContagionTargetNum = 1;
    public float mContagionProbability = 1;
    public float mContagionRange = 1;
    public int mCanContagionMinNum = 1;
    public float mContagionDivisionProbability = 1;

    // Children
    public bool mIsChainMode;
    public bool mIsDestroyWithCreater;
    public bool mIsUseTriggerBullets;
    public BattleObjectHierarchyType mBattleObjectHierarchyType = BattleObjectHierarchyType.DEFAULT;
    public bool mIsSpecialRes;
    public Template? mSpecialBulletRes;
    public Template? mSpecialBoomRes;
    public TriggerBulletsType mTriggerBulletsType;
    public float mTriggerBulletsIntervalTime;

    /// <summary>From 0 to 1; 0 also means always.</summary>
    public float mTriggerBulletsProbability;
    public List<CommonBulletConfig> mBullets = [];

    internal Vector3 Offset => new(mOffsetX, mOffsetY, 0);

    /// <summary>Takes over every field of another config; the list of children is shared.</summary>
    public void Clone(CommonBulletConfig other)
    {
        foreach (var field in sFields)
            field.SetValue(this, field.GetValue(other));
    }

    /// <summary>A new config with this one's fields; the list of children is shared.</summary>
    public CommonBulletConfig Copy() => (CommonBulletConfig)MemberwiseClone();
}
