/*
 * Moves a pickup through its life by a small state machine. StartAnim picks a landing spot and
 * leaves None; it reads mStartPos, so that must be set before. From then on UpdateAI asks on each
 * update whether the current state is done, and steps to the next one. Subclasses change how the
 * wait ends by overriding IsDoneWaiting, with the recall, interval and distance helpers below.
 */
namespace Mantis.Game;

/// <summary>
/// The values must stay consecutive and in the order of the flight, because UpdateAI advances by
/// adding one.
/// </summary>
public enum PickupState
{
    None = 0,
    Scattering = 1,
    Waiting = 2,
    Homing = 3,
    Collected = 4,
    Gone = 5,
}

/// <summary>An effect that jumps from its start, lies for a while, then flies to the collector at the origin.</summary>
public abstract class BattleEffectPickupData(float flySpeed) : BattleEffectObjectData
{
    protected const float WaitTime = 3;
    const float ScatterRange = 3;
    const float PickRange = 2;
    const float CheckInterval = 0.2f;

    public int mBoxQuality;
    public Vector3 mStartPos;
    public Vector3 mTargetPos;
    public PickupState mBoxState;
    public float mFlySpeed = flySpeed;
    public float checkTime;

    public ref int BoxQuality => ref mBoxQuality;
    public ref Vector3 StartPos => ref mStartPos;
    public ref Vector3 TargetPos => ref mTargetPos;

    protected bool IsRecalled => mIsNeedReturn && mIsReturning;

    public virtual void StartAnim()
    {
        mBoxState = PickupState.Scattering;
        mBattleEffectTimer = 0;
        mTargetPos = (mStartPos + Odds.PointWithin(ScatterRange)) with { Z = 0 };
        SetPos(mStartPos);
    }

    public override void UpdateAI(float time)
    {
        if (mIsStatic || mAppearDelayTimer > 0)
            return;
        if (mBoxState == PickupState.Waiting)
            mBattleEffectTimer += time;
        // None and Gone both give false, so nothing moves before StartAnim and Retire is not
        // reached again after the end. Collected gives true, so it lasts until the next update,
        // which turns it into Gone.
        var advances = mBoxState switch
        {
            PickupState.Scattering => StepToward(mTargetPos, mFlySpeed * time),
            PickupState.Waiting => IsDoneWaiting(time),
            PickupState.Homing => StepToward(Vector3.Zero, mFlySpeed * time),
            _ => mBoxState == PickupState.Collected,
        };
        if (advances && ++mBoxState == PickupState.Gone)
            Retire();
    }

    protected virtual bool IsDoneWaiting(float time) => mBattleEffectTimer >= WaitTime;

    protected bool IsCheckDue(float time)
    {
        checkTime += time;
        if (checkTime < CheckInterval)
            return false;
        // Time beyond the interval is dropped, not carried over: with steps of 0.15 seconds the
        // check is due at 0.30, then again 0.30 later.
        checkTime = 0;
        return true;
    }

    protected bool TryPick()
    {
        if (DistanceTo(Vector3.Zero) > PickRange)
            return false;
        Log.Debug("Picked Picked Picked Picked Picked");
        return true;
    }
}
