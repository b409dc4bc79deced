namespace Zq.Combat;

/// <summary>What an AI decides on: its data, its target and the distances. It makes no decision itself.</summary>
public class AIComponent : UnitComponent
{
    public UnitEntity? mTargetUnit;
    public UnitAIDataConfig? mAIData;

    float mTargetDistanceCache = float.MaxValue;
    float mEnemyDistanceCache = float.MaxValue;

    public bool mAIEnable { get; set; } = true;

    /// <summary>The gap to the target, measured once a tick; the highest float without one.</summary>
    public float mTargetDistance =>
        mTargetDistanceCache < float.MaxValue
            ? mTargetDistanceCache
            : mTargetDistanceCache = GameFunction.UnitDistance(mTargetUnit, mOwnerUnit);

    /// <summary>From centre to centre of the nearest enemy, measured once a tick; the highest float without one.</summary>
    public float mEnemyDistance =>
        mEnemyDistanceCache < float.MaxValue
            ? mEnemyDistanceCache
            : mEnemyDistanceCache = MeasureEnemyDistance();

    public override void Setup(object? initData)
    {
        base.Setup(initData);
        if (mOwnerUnit.mUnitDataObject.AIData is { Enable: true } data)
        {
            mAIData = data;
            mOwnerUnit.CountStatus(data.FrobidType, 1);
        }
        BattleContext.Live.OnFixedTick += FixedTick;
    }

    public override void Tick(float dt)
    {
        ForgetDistances();
        if (mTargetUnit is { mIsDead: true })
            mTargetUnit = null;
    }

    public virtual void FixedTick(float dt) => ForgetDistances();

    public override void BeforeDestroy() => BattleContext.Live.OnFixedTick -= FixedTick;

    void ForgetDistances() => mTargetDistanceCache = mEnemyDistanceCache = float.MaxValue;

    float MeasureEnemyDistance() =>
        BattleContext.Live.FindNearUnit(mOwnerUnit, GroupType.EnemyTeam, Range.Max) is { } enemy
            ? Vector3.Distance(enemy.mPosition, mOwnerUnit.mPosition)
            : float.MaxValue;
}
