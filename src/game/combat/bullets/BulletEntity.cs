namespace Zq.Combat;

/// <summary>Holds a bullet in the entity tree, counts its hits and ends it.</summary>
public class BulletEntity : Entity
{
    public BulletBase? mBulletObj;
    public int mCurDamageCount;
    public int mMaxDamageCount;
    public Action<UnitEntity?, Vector3>? OnCompleted;
    public Action<UnitEntity, Vector3>? OnCollisionUnit;

    /// <summary>The teams are relative to the creator. With a count below 1, hits never end the bullet.</summary>
    public void InitBullet(
        BulletConfig bulletConfig,
        Vector3 startPosition,
        UnitEntity creatorUnit,
        UnitEntity? targetUnit,
        Vector3 targetPosition,
        GroupType affectGroupType,
        int maxDamageCount
    )
    {
        mBulletObj = Spawner.Spawn<BulletBase>(
            bulletConfig.mBulletRes,
            node =>
            {
                node.LocalScale = new(bulletConfig.mScale > 0 ? bulletConfig.mScale : 1);
                node.SetParent(BattleContext.Live.mBattleRoot);
                node.Position = startPosition;
            }
        );
        mBulletObj.InitBullet(
            bulletConfig,
            startPosition,
            creatorUnit,
            targetUnit,
            targetPosition,
            affectGroupType
        );
        mMaxDamageCount = maxDamageCount < 1 ? int.MaxValue : maxDamageCount;
        mBulletObj.OnCompleted = Complete;
        mBulletObj.OnCollisionUnit = Hit;
    }

    public void Emit() => mBulletObj?.Emit();

    public override void BeforeDestroy()
    {
        if (mBulletObj is null)
            return;

        // The node lasts until the frame's end, and could hit or arrive once more.
        mBulletObj.OnCompleted = null;
        mBulletObj.OnCollisionUnit = null;
        mBulletObj.Node.Destroy();
    }

    void Complete(UnitEntity? unit, Vector3 point)
    {
        OnCompleted?.Invoke(unit, point);
        Destroy(this);
    }

    void Hit(UnitEntity unit, Vector3 point)
    {
        OnCollisionUnit?.Invoke(unit, point);
        if (++mCurDamageCount >= mMaxDamageCount)
            Destroy(this);
    }
}
