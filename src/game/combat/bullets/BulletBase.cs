using Mantis.Game;

namespace Zq.Combat;

/// <summary>A bullet in the scene. Once emitted, it flies in the X-Z plane while the battle runs.</summary>
public abstract class BulletBase : CustomBehaviour
{
    /// <summary>Run on arrival, and with no unit at a wall.</summary>
    public Action<UnitEntity?, Vector3>? OnCompleted;
    public Action<UnitEntity, Vector3>? OnCollisionUnit;
    public UnitEntity? mCreatorUnit;
    public UnitEntity? mTargetUnit;
    public Vector3 mTargetPosition;
    public BulletConfig mBulletConfig = null!;

    /// <summary>Absolute teams, no longer relative to the creator.</summary>
    public GroupType mAffectGroupType;

    /// <summary>The bullet turns to face its target.</summary>
    public bool mIsDirection = true;
    public bool mIsEmited;

    /// <summary>The distance that this frame covers.</summary>
    protected float Step => mBulletConfig.mBulletSpeed * BattleContext.Live.mTimeDelta;

    protected Vector3 ToTarget => MathHelper.ConvertFlatVectorXZ(mTargetPosition - Node.Position);

    public void InitBullet(
        BulletConfig bulletConfig,
        Vector3 startPosition,
        UnitEntity creatorUnit,
        UnitEntity? targetUnit,
        Vector3 targetPosition,
        GroupType affectGroupType
    )
    {
        mBulletConfig = bulletConfig;
        mCreatorUnit = creatorUnit;
        mTargetUnit = targetUnit;
        mTargetPosition = targetPosition;
        mAffectGroupType = GameFunction.ConverGroup(creatorUnit.mGroupType, affectGroupType);
        if (mIsDirection)
            UpdateDirection();
    }

    public void Emit() => mIsEmited = true;

    public virtual void UpdateBullet() { }

    public virtual void Arrived() => OnCompleted?.Invoke(mTargetUnit, mTargetPosition);

    public virtual void OnCollisionUnitEnter(UnitEntity unitEntity, Vector3 collisionPosition)
    {
        if (!unitEntity.IsIn(mAffectGroupType))
            return;
        Log.Debug("弹丸撞到单位");
        OnCollisionUnit?.Invoke(unitEntity, collisionPosition);
    }

    public virtual void OnCollisionWall(string tag, Vector3 postiion)
    {
        Log.Debug("弹丸撞到墙");
        OnCompleted?.Invoke(null, Node.Position);
    }

    public virtual void UpdateDirection() =>
        MathHelper.SetRotation(Node, MathHelper.GetRotationByDirection(mTargetPosition - Node.Position));

    protected override void Update()
    {
        base.Update();
        if (mIsEmited && BattleContext.Instance is { mIsRunning: true })
            UpdateBullet();
    }

    protected void ListenToContacts()
    {
        foreach (var listener in CollisionListener.AllUnder(Node))
        {
            listener.OnCollisionUnitEnter += OnCollisionUnitEnter;
            listener.OnCollisionWall += OnCollisionWall;
        }
    }

    /// <summary>Flies one step, or lands on the target when less than a step is left. True while in flight.</summary>
    protected bool Fly(Vector3 direction, float distanceLeft)
    {
        if (distanceLeft < Step)
        {
            Node.Position = mTargetPosition;
            Arrived();
            return false;
        }
        Node.Position += direction.Normalized() * Step;
        return true;
    }
}
