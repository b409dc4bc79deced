namespace Mantis.Game;

// Everything that advances with time: by the second while the game runs, and at once after an absence.
partial class UserModel
{
    /// <summary>A longer gap between two ticks is an absence; a shorter one counts as one second.</summary>
    const long LongestTickMilliseconds = 5000;

    static int EventPointMax => Config.GetIntDataById("EventPointMax");
    static int EventPointCD => Config.GetIntDataById("EventPointCD");
    static int EventTriggerCD => Config.GetIntDataById("EventTriggerCD");

    long FoodSeconds => (long)GameFunction.GetStrengthValue(StrengthType.FoodRecovery);

    // How many more items each countdown may deliver; it stands still while that is not above 0.
    long FoodRoom =>
        GameFunction.IsUnlockFeed(false)
            ? (long)MathF.Ceiling(GameFunction.GetStrengthValue(StrengthType.FoodLimit)) - mFoodCount
            : 0;
    long PointRoom => GameFunction.IsUnlockTrainEvent(false) ? EventPointMax - mTrainEventPointCount : 0;
    long EventRoom =>
        GameFunction.IsUnlockTrainEvent(false)
            ? Config.GetIntDataById("EventMaxCount") - mTrainEventInfos.Count
            : 0;

    /// <summary>One beat of the game clock. Nothing moves, and nothing is lost, while time is untrusted.</summary>
    public void Tick()
    {
        if (!WorldTimeManager.Instance.IsWorldTimeSafe())
            return;

        var gap = MillisecondsSinceTick();
        if (gap > LongestTickMilliseconds)
        {
            UpdateOffLineData(gap / TimeSpan.MillisecondsPerSecond);
            return;
        }
        UpdateOnHookCumulativeTime();
        UpdateMantisEggDownTime();
        UpdateFoodDownTime();
        TrainEventPointDownTime();
        TrainEventTriggerDownTime();
        UpdateReflashTime();
    }

    /// <summary>Applies an absence of whole seconds.</summary>
    public void UpdateOffLineData(long offTime)
    {
        if (!WorldTimeManager.Instance.IsWorldTimeSafe())
            return;
        UpdateOffLineOnHookCumulativeTime(offTime);
        UpdateOffLineFoodCount(offTime);
        UpdateOffLineTrainEventDownTime(offTime);
        UpdateOffLineEggDownTime(offTime);
        UpdateReflashTime();
    }

    public void UpdateReflashTime()
    {
        mLastReflashTime = WorldTimeManager.Instance.TimestampNow();
        mDataIsChanged = true;
    }

    public void UpdateOnHookCumulativeTime()
    {
        if (
            !GameFunction.IsUnlockOnHook(false)
            || mOnHookCumulativeTime >= GameFunction.GetOnHookMaxOffLineTime()
        )
            return;
        mOnHookCumulativeTime++;
        mDataIsChanged = true;
    }

    public void UpdateOffLineOnHookCumulativeTime(long offTime)
    {
        if (!GameFunction.IsUnlockOnHook(false))
            return;
        mOnHookCumulativeTime = Math.Min(
            mOnHookCumulativeTime + offTime,
            (long)GameFunction.GetOnHookMaxOffLineTime()
        );
        mDataIsChanged = true;
    }

    public void RececiveOnHookReward()
    {
        mOnHookCumulativeTime = 0;
        mDataIsChanged = true;
    }

    public void UpdateMantisEggDownTime() => UpdateOffLineEggDownTime(1);

    public void UpdateOffLineEggDownTime(long offTime)
    {
        foreach (var egg in mMantisEggInfos.Values)
            egg.downTime = (int)Math.Max(0, egg.downTime - offTime);
        mDataIsChanged = true;
    }

    public void UpdateFoodDownTime() => mFoodCount += CountDown(ref mFoodDownTime, FoodSeconds, FoodRoom);

    public void UpdateOffLineFoodCount(long offTime) =>
        mFoodCount += Refill(ref mFoodDownTime, FoodSeconds, FoodRoom, offTime);

    public void TrainEventPointDownTime() =>
        mTrainEventPointCount += CountDown(ref mTrainEventPointDownTime, EventPointCD, PointRoom);

    public void TrainEventTriggerDownTime()
    {
        if (CountDown(ref mTrainEventTriggerDownTime, EventTriggerCD, EventRoom) > 0)
            AddTrainEvent();
    }

    public void UpdateOffLineTrainEventDownTime(long offTime)
    {
        mTrainEventPointCount += Refill(ref mTrainEventPointDownTime, EventPointCD, PointRoom, offTime);

        var due = CatchUp(ref mTrainEventTriggerDownTime, EventTriggerCD, EventRoom, offTime);
        for (var i = 0; i < due; i++)
            AddTrainEvent();
    }

    long MillisecondsSinceTick() => WorldTimeManager.Instance.TimestampNow() - mLastReflashTime;

    /// <summary>Takes one second off a countdown; answers 1 when it ran out and began again, else 0.</summary>
    int CountDown(ref long countdown, long period, long room)
    {
        if (room <= 0 || period <= 0)
            return 0;
        mDataIsChanged = true;
        if (--countdown > 0)
            return 0;
        countdown = period;
        return 1;
    }

    /// <summary>Runs a repeating countdown for a while; answers how often it ran out, within the room.</summary>
    long CatchUp(ref long countdown, long period, long room, long seconds)
    {
        if (room <= 0 || period <= 0)
            return 0;
        mDataIsChanged = true;
        if (seconds < countdown)
        {
            countdown -= seconds;
            return 0;
        }
        var (cycles, intoCycle) = Math.DivRem(seconds - countdown, period);
        var due = cycles + 1;
        countdown = due > room ? period : period - intoCycle;
        return Math.Min(due, room);
    }

    /// <summary>Catches up a stock, whose countdown waits at its full length once the stock is full.</summary>
    long Refill(ref long countdown, long period, long room, long seconds)
    {
        var gained = CatchUp(ref countdown, period, room, seconds);
        if (gained > 0 && gained == room)
            countdown = period;
        return gained;
    }
}
