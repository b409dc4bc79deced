/*
 * Plays a unit's death and retires the unit at its end. UpdateDeath finds mIsDead set and starts a
 * tumble, a fade or a boss's freeze; the first two set the unit's state, by which later frames
 * advance the running animation until it calls Retire.
 */
namespace Mantis.Game;

// How a unit leaves: it fades, tumbles away or, as a boss, stays frozen.
partial class BattleBaseObjectUnit
{
    const float DeathFadeTime = 0.5f;
    const float HitFlyTime = 1;
    const float HitFlySpeed = 15;
    const float HitFlySpin = 1500;

    public float mDeadStateTimer;
    public bool mIsAlreadyCreateDeadAnim;
    public float mHitFlyTimer;
    public float mHitFlyAngle;
    public float mHitFlyDir;

    public void StartDeadAnim()
    {
        // A frozen boss does not enter the DEAD state, so it neither fades nor retires until
        // StartBossDeadAnim is called.
        if (Unit is { mIsBoss: true })
        {
            mBaseObjectData.EnterStaticState();
            StartStaticAnim();
            return;
        }
        SetCommonTrigger("Dead");
        StartBossDeadAnim();
    }

    /// <summary>Starts the fade alone, which even a boss then goes through.</summary>
    public void StartBossDeadAnim()
    {
        SetMoveStatus(false);
        Unit?.SetCurBattleUnitState(BattleUnitState.DEAD);
        mDeadStateTimer = 0;
    }

    public void UpdateDeadAnim(float time)
    {
        mIsAlreadyCreateDeadAnim = true;
        // The cap makes the comparison below exact. After 0.25 of the 0.5 seconds, both the fade
        // and the alpha are at 0.5.
        mDeadStateTimer = MathF.Min(mDeadStateTimer + time, DeathFadeTime);
        mMaterial.FadeAmount = mDeadStateTimer / DeathFadeTime;
        mBattleUnitConfig?.mUnitCanvasComponent.mImageType.Alpha = 1 - mMaterial.FadeAmount;
        if (mDeadStateTimer == DeathFadeTime)
            EndDeadAnim();
    }

    public void EndDeadAnim() => mBaseObjectData.Retire();

    public void StartHitFlyAnim()
    {
        SetMoveStatus(false);
        Unit?.SetCurBattleUnitState(BattleUnitState.HIT_FLY);
        // Up to 45 degrees to either side of straight up.
        mHitFlyDir = RandomHelper.RandomRange(Heading.Up - 45, Heading.Up + 45);
        mBaseObjectData.mCurDirection = BattleObjectDirectionType.LEFT;
        mHitFlyTimer = 0;
    }

    public void UpdateHitFlyAnim(float time)
    {
        mHitFlyTimer = MathF.Min(mHitFlyTimer + time, HitFlyTime);
        if (mHitFlyTimer == HitFlyTime)
            EndHitFlyAnim();
        // A frame of 0.02 seconds turns the figure by 30 degrees and carries it 0.3 units.
        mHitFlyAngle = Heading.Wrap(mHitFlyAngle + HitFlySpin * time);
        mAnimator?.Node.Rotation = mHitFlyAngle;
        mBaseObjectData.MoveAlong(mHitFlyDir, HitFlySpeed * time);
        mBaseObjectData.mCurDirection = BattleObjectDirectionType.LEFT;
        UpdateDirection(time);
    }

    public void EndHitFlyAnim() => mBaseObjectData.Retire();

    /// <summary>
    /// Resets the view and the active flag only. While the unit's mIsDead stays set, UpdateDeath
    /// goes on with the death.
    /// </summary>
    public void ReBirth() =>
        (mMaterial.FadeAmount, mBaseObjectData.mIsActive, mNeedDestroy) = (0, true, false);

    /// <summary>True while a death animation is running, which takes the place of the rest of the frame.</summary>
    bool UpdateDeath(BattleUnitObjectData unit, float time)
    {
        // The running states are tested first, because mIsDead stays true during the animation and
        // would start it over in every frame. The tumble is tested before the plain death, which
        // would match it too.
        switch (unit)
        {
            case { mCurBattleUnitState: BattleUnitState.HIT_FLY }:
                UpdateHitFlyAnim(time);
                return true;
            case { mCurBattleUnitState: BattleUnitState.DEAD }:
                UpdateDeadAnim(time);
                return true;
            case { mIsDead: true, mIsHitFly: true }:
                StartHitFlyAnim();
                break;
            case { mIsDead: true }:
                StartDeadAnim();
                break;
        }
        return false;
    }
}
