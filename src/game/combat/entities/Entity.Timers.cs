namespace Zq.Combat;

partial class Entity
{
    static readonly Global<long> sUniqueID = new(() => 1);

    readonly OrderedDictionary<long, SchedulerItem> mSchedulerList = [];
    readonly List<KeyValuePair<long, SchedulerItem>> mTicking = [];

    /// <summary>The last timer id handed out.</summary>
    public static long UniqueID => sUniqueID.Value;

    /// <summary>One frame of scaled time. Timers added or removed meanwhile count from the next tick.</summary>
    public virtual void Tick(float dt)
    {
        if (mSchedulerList.Count == 0)
            return;
        mTicking.AddRange(mSchedulerList);
        foreach (var (id, timer) in mTicking)
            Advance(id, timer, dt);
        mTicking.Clear();
    }

    /// <summary>Fires once and then <paramref name="loopTimes"/> more times; for ever when that is negative.</summary>
    public long StartScheduler(Action? callback, float intervalTime, int loopTimes)
    {
        mSchedulerList.Add(++sUniqueID.Value, new(intervalTime, loopTimes, callback));
        return UniqueID;
    }

    public long StartSchedulerOnce(Action? callback, float intervalTime) =>
        StartScheduler(callback, intervalTime, 0);

    public void RemoveScheduler(long schedulerId) => mSchedulerList.Remove(schedulerId);

    public void RemoveAllScheduler() => mSchedulerList.Clear();

    /// <summary>Completes after that many seconds of this entity's ticks, so never if it is disposed first.</summary>
    public Completion WaitAsync(float time)
    {
        var wait = new Completion();
        StartSchedulerOnce(() => wait.Complete(true), time);
        return wait;
    }

    /// <inheritdoc cref="WaitAsync(float)"/>
    public Completion WaitAsync(long time) => WaitAsync((float)time);

    void Advance(long id, SchedulerItem timer, float dt)
    {
        timer.mTime += dt;
        if (timer.mTime < timer.mIntervalTime)
            return;
        timer.mTime = 0;
        if (timer.mLoopTimes == 0)
            RemoveScheduler(id);
        else if (timer.mLoopTimes > 0)
            timer.mLoopTimes--;
        Logged(timer.mAction);
    }

    sealed class SchedulerItem(float intervalTime, int loopTimes, Action? action)
    {
        public readonly float mIntervalTime = intervalTime;
        public readonly Action? mAction = action;
        public float mTime;
        public int mLoopTimes = loopTimes;
    }
}
