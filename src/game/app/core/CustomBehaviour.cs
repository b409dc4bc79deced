namespace Mantis.Game;

/// <summary>The base of the game's components: a behaviour with timers that run on frame time.</summary>
public class CustomBehaviour : Behaviour
{
    /// <summary>The loop count of a timer that repeats until it is removed.</summary>
    public const int Forever = -1;

    static readonly Global<long> sUniqueID = new(() => 1);

    readonly OrderedDictionary<long, SchedulerItem> mSchedulerList = [];

    // The copy of the table that a tick walks. It is kept, so that ticking allocates nothing.
    readonly List<KeyValuePair<long, SchedulerItem>> mTicking = [];

    /// <summary>The id of the newest timer of any component.</summary>
    public static long UniqueID => sUniqueID.Value;

    /// <param name="intervalTime">Seconds. A timer fires at most once a frame and drops its overshoot.</param>
    /// <param name="loopTimes">How often it fires; 0 is once, and a negative count is for ever.</param>
    public long StartScheduler(Action? callback, float intervalTime, int loopTimes)
    {
        var id = ++sUniqueID.Value;
        mSchedulerList.Add(id, new SchedulerItem(intervalTime, loopTimes, callback));
        return id;
    }

    public long StartSchedulerOnce(Action? callback, float intervalTime) =>
        StartScheduler(callback, intervalTime, 0);

    /// <summary>A timer that is removed during a tick can still fire in that tick.</summary>
    public void RemoveScheduler(long schedulerId) => mSchedulerList.Remove(schedulerId);

    public void RemoveAllScheduler() => mSchedulerList.Clear();

    /// <summary>Never completes when the timer is removed or the component destroyed first.</summary>
    public Task<bool> WaitAsync(float time)
    {
        var done = new TaskCompletionSource<bool>();
        StartSchedulerOnce(() => done.SetResult(true), time);
        return done.Task;
    }

    public void InvokeDelay<T>(Action<T>? callback, float time, T data) =>
        StartSchedulerOnce(() => callback?.Invoke(data), time);

    public void InvokeDelay<T1, T2>(Action<T1, T2>? callback, float time, T1 data, T2 data2) =>
        StartSchedulerOnce(() => callback?.Invoke(data, data2), time);

    /// <summary>Ticks the timers: an override that wants them calls this first.</summary>
    protected override void Update()
    {
        if (mSchedulerList.Count == 0)
            return;
        mTicking.AddRange(mSchedulerList);
        foreach (var (id, timer) in mTicking)
            Tick(id, timer);
        mTicking.Clear();
    }

    void Tick(long id, SchedulerItem timer)
    {
        timer.mTime += Time.Delta;
        if (timer.mTime < timer.mIntervalTime)
            return;
        timer.mTime = 0;
        if (timer.mLoopTimes > 1)
            timer.mLoopTimes--;
        else if (timer.mLoopTimes >= 0)
            RemoveScheduler(id);
        try
        {
            timer.mAction?.Invoke();
        }
        catch (Exception exception)
        {
            Log.Error("Update Exception");
            Log.Error(exception);
        }
    }

    sealed class SchedulerItem(float intervalTime, int loopTimes, Action? action)
    {
        public readonly float mIntervalTime = intervalTime;
        public readonly Action? mAction = action;
        public int mLoopTimes = loopTimes;
        public float mTime;
    }
}
