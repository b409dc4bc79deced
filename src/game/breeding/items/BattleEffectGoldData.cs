namespace Mantis.Game;

/// <summary>A coin: it flies to where it lands, lies there until it is picked or vanishes, and leaves a second later.</summary>
public sealed class BattleEffectGoldData : BattleEffectObjectData
{
    public const int Flying = 1;
    public const int Lying = 2;
    public const int Leaving = 3;
    public const int Ending = 4;
    public const int Gone = 5;

    /// <summary>The farthest that a coin lands from where it was dropped, on each axis.</summary>
    const float Scatter = 1;

    /// <summary>Seconds that an unpicked coin lies before it vanishes.</summary>
    const float LyingTime = 10;
    const float LeavingTime = 1;

    public Vector3 mStartPos;
    public Vector3 mTargetPos;
    public int mBoxState = Flying;

    /// <summary>World units per second.</summary>
    public float mFlySpeed = 5;
    public int mGetNum;
    public float checkTime;

    /// <summary>Picked or vanished: it pays no more.</summary>
    public bool mIsPick;
    public long mGoldNum;
    public float mDisappearTimer;

    /// <summary>The snail is on its way, so the coin waits for it.</summary>
    public bool mIsWoNiuPIcking;
    public BreedGoldComponent? mBreedGoldComponent;

    public ref Vector3 StartPos => ref mStartPos;
    public ref Vector3 TargetPos => ref mTargetPos;

    /// <param name="px">With <paramref name="py"/>, where it lands; (−1, −1) for a spot near where it starts.</param>
    public void StartAnim(float px, float py)
    {
        (mBoxState, mBattleEffectTimer) = (Flying, 0);
        mTargetPos =
            (px, py) == (-1, -1) ? (mStartPos with { Z = 0 }) + Odds.PointWithin(Scatter) : new(px, py, 0);
        SetPos(mStartPos);
    }

    /// <summary>Pays the coin's gold, once.</summary>
    public void Pick()
    {
        if (mIsPick)
            return;
        mIsPick = true;
        ApiHelper.UpdateProps(Constant.Gold_ID, mGoldNum, ShowRewardEffectType.Slip, mPos);
        mBreedGoldComponent?.Pick();
        var manager = BreedManager.Instance;
        if (manager.mIsGuidePickGold)
        {
            manager.mIsGuidePickGold = false;
            GuideManager.Instance?.FinishedCommand(GuideCommand.WaitPickGold);
        }
        GameFunction.ExecTaskEvent(TaskType.PickUpOnce);
    }

    public override void UpdateAI(float time)
    {
        if (mIsStatic)
            return;
        switch (mBoxState)
        {
            case Flying when Flight.Fly(this, mTargetPos, mFlySpeed * time):
                (mBoxState, mBattleEffectTimer) = (Lying, 0);
                break;
            case Lying:
                UpdateLying(time);
                break;
            case Leaving when ActionClock.Waited(ref mBattleEffectTimer, time, LeavingTime):
                mBoxState = Ending;
                break;
            case Ending:
                Retire();
                mBoxState = Gone;
                break;
        }
        SetPosWithOutZ(mPos);
    }

    void UpdateLying(float time)
    {
        if (!mIsWoNiuPIcking && BreedManager.IsFinishBreedGoldGuide())
        {
            mDisappearTimer += time;
            if (mDisappearTimer >= LyingTime && !mIsPick)
            {
                mIsPick = true;
                mBreedGoldComponent?.Disappear();
            }
        }
        if (mIsPick)
            (mBattleEffectTimer, mBoxState) = (0, Leaving);
    }
}
