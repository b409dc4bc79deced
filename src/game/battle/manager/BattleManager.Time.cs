/*
 * Holds the battle's speed as two factors, mTimeScale for pauses and bullet time and
 * mBattleTimeRate for the chosen or automatic speed, which TimeScale multiplies. Pausing therefore
 * leaves the rate alone.
 */
namespace Mantis.Game;

// The battle's clock.
partial class BattleManager
{
    const float BulletTimeScale = 0.1f;
    const float AutoFightRate = 1.2f;

    public float mTimeScale = 1;

    /// <summary>The speed that the player has chosen.</summary>
    public float mBattleTimeRate = 1;
    public float mTimeDelta;
    public float mBattleProcessTotalTimer;
    public float mBattleProcessEnemyTimer;
    public float mPauseTimeScale;
    public bool mIsPause;
    public bool mIsNeedResume;
    public bool mIsAutoFight;
    public float mWaitAutoDrawTime;

    /// <summary>Unscaled seconds for which the battle was not paused.</summary>
    public float mTotalTime;
    public float mShowStartTime;

    /// <summary>Reads with the player's speed rate; a written value is without it.</summary>
    public float TimeScale
    {
        // Bullet time during auto fight reads as 0.1 * 1.2 = 0.12.
        get => mTimeScale * mBattleTimeRate;
        set => mTimeScale = value;
    }

    public ref float BattleTimeRate => ref mBattleTimeRate;
    public ref bool IsPause => ref mIsPause;
    public ref bool IsNeedResume => ref mIsNeedResume;
    public ref bool IsAutoFight => ref mIsAutoFight;
    public ref float WaitAutoDrawTime => ref mWaitAutoDrawTime;
    public ref float TotalTime => ref mTotalTime;
    public ref float ShowStartTime => ref mShowStartTime;

    public void Pause()
    {
        // A second Pause must not save the scale again, or the stored value would become 0 and
        // Resume would leave the battle standing. It withdraws a WaitResume request instead.
        if (mIsPause)
            mIsNeedResume = false;
        else
            (mIsPause, mPauseTimeScale, mTimeScale) = (true, mTimeScale, 0);
    }

    /// <summary>
    /// Needs an earlier Pause, which fills mPauseTimeScale; a pause during bullet time comes back
    /// at 0.1.
    /// </summary>
    public void Resume() => (mIsPause, mTimeScale) = (false, mPauseTimeScale);

    public void ResumeNew() => Resume();

    public void WaitResume() => mIsNeedResume = true;

    public void StartBulletTime() => mTimeScale = BulletTimeScale;

    public void EndBulletTime() => mTimeScale = 1;

    public void OpenAutoFight() =>
        (mIsAutoFight, mWaitAutoDrawTime, mBattleTimeRate) = (true, 0, AutoFightRate);

    public void CloseAutoFight() => (mIsAutoFight, mBattleTimeRate) = (false, 1);
}
