/*
 * Animates three material effects, each with its own running flag. BattleUpdate calls the three
 * updates every frame once the view has appeared, before it checks whether the model is active,
 * and each returns at once while its flag is off. The attack warning and the glow both write
 * InnerOutlineThickness, so ending either one removes the outline for both.
 */
namespace Mantis.Game;

// The hit flash and the two outlines.
partial class BattleBaseObjectUnit
{
    const float FlashRiseTime = 0.1f;
    const float FlashTime = 0.2f;
    const float FlashSlope = 0.375f;
    const float FlashPeak = 0.15f;
    const float WarningThickness = 3;
    const float MinGlow = 5;
    const float MaxGlow = 10;
    const float GlowPerSecond = 10;

    public bool mIsHurtAnim;
    public float mHurtStateTimer;
    public bool mIsAttackWarningAnim;
    public float mAttackWarningAnimTimer;
    public float mAttackWarningAnimDuration;

    /// <summary>0 while the glow rises, 1 while it falls.</summary>
    public int mInfiniteMpAnimDir;
    public float mInfiniteMpAnimValue;
    public bool mIsInfiniteMpAnimPaint;

    public virtual void StartStaticAnim() => mMaterial.NegativeAmount = 1;

    /// <summary>
    /// A hit during a running flash restarts it, since the timer goes back to 0 whatever the flag
    /// was.
    /// </summary>
    public void StartHurtAnim() =>
        (mIsHurtAnim, mHurtStateTimer, mMaterial.HitEffectColor) = (true, 0, Color.White);

    public void EndHurtAnim() => (mIsHurtAnim, mMaterial.HitEffectBlend) = (false, 0);

    public void UpdateHurtAnim(float time)
    {
        if (!mIsHurtAnim)
            return;
        mHurtStateTimer += time;
        mMaterial.HitEffectBlend =
            mHurtStateTimer <= FlashRiseTime
                ? FlashSlope * mHurtStateTimer
                : FlashPeak - FlashSlope * (mHurtStateTimer - FlashRiseTime);
        // Past the end, EndHurtAnim overwrites the blend just computed with 0, so no tint stays
        // behind.
        if (mHurtStateTimer <= FlashTime)
            return;
        mHurtStateTimer = FlashTime;
        EndHurtAnim();
    }

    /// <summary>Called when a wind-up begins. It shows nothing: the attack clip is warning enough.</summary>
    public void StartAttackWarningAnim(float duration) { }

    public void EndAttackWarningAnim() =>
        (mIsAttackWarningAnim, mMaterial.InnerOutlineThickness) = (false, 0);

    public void UpdateAttackWarningAnim(float time)
    {
        if (!mIsAttackWarningAnim)
            return;
        mAttackWarningAnimTimer += time;
        // Grows in a straight line from 0 to 3: with a duration of 0.6, it is 1.5 at 0.3 seconds.
        mMaterial.InnerOutlineThickness =
            mAttackWarningAnimTimer * WarningThickness / mAttackWarningAnimDuration;
        if (mAttackWarningAnimTimer <= mAttackWarningAnimDuration)
            return;
        mAttackWarningAnimTimer = mAttackWarningAnimDuration;
        EndAttackWarningAnim();
    }

    public void StartInfiniteMpAnim()
    {
        // Stands before the guard so that a repeated call brings back an outline
        // EndAttackWarningAnim cleared, without restarting the glow.
        mMaterial.InnerOutlineThickness = 1;
        if (mIsInfiniteMpAnimPaint)
            return;
        Log.Debug("StartInfiniteMpAnim StartInfiniteMpAnim StartInfiniteMpAnim");
        (mIsInfiniteMpAnimPaint, mInfiniteMpAnimDir) = (true, 0);
        mMaterial.InnerOutlineGlow = mInfiniteMpAnimValue = MinGlow;
    }

    public void EndInfiniteMpAnim() => (mIsInfiniteMpAnimPaint, mMaterial.InnerOutlineThickness) = (false, 0);

    public void UpdateInfiniteMpAnim(float time)
    {
        if (!mIsInfiniteMpAnimPaint)
            return;
        Log.Debug($"mInfiniteMpAnimValue ==== {mInfiniteMpAnimValue}");
        var goal = mInfiniteMpAnimDir == 0 ? MaxGlow : MinGlow;
        mMaterial.InnerOutlineGlow = mInfiniteMpAnimValue = Maths.MoveTowards(
            mInfiniteMpAnimValue,
            goal,
            GlowPerSecond * time
        );
        // The exact comparison relies on MoveTowards stopping on the goal. From 5 to 10 at 10 per
        // second takes half a second, so a full pulse takes about one.
        if (mInfiniteMpAnimValue == goal)
            mInfiniteMpAnimDir = 1 - mInfiniteMpAnimDir;
    }
}
