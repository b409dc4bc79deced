/*
 * Keeps an offset between network time and the device clock and adds it to the timestamps it hands
 * out. A query starts a background thread for each server; the threads only queue their outcomes,
 * and Update applies them on the main thread. GetWorldTime waits for the first success, for the
 * servers to fail or for the give-up timer. The game-show message drops the trust, and the
 * scheduler set up in Start then asks again until it is regained.
 */
using System.Collections;
using System.Collections.Concurrent;

namespace Mantis.Game;

/// <summary>Trusted time: the device clock, corrected by time servers so that moving it gains nothing.</summary>
public sealed class WorldTimeManager : Manager<WorldTimeManager>, IMessageHandler
{
    const float RetryInterval = 1;
    const float GiveUpTime = 10;
    const long ToleranceMs = 30_000;
    const long NoTimer = -1;

    // All that the query threads share with the main thread.
    readonly ConcurrentQueue<Outcome> mOutcomes = new();
    readonly List<Thread> mGetTimeThreads = [];

    bool mIsNTPEnable;
    bool mWorldTimeValid;
    /// <summary>
    /// Belongs to the latest query, whereas mWorldTimeValid outlives it until the next game-show
    /// message.
    /// </summary>
    bool mIsGetNetworkSuccess;
    long mOffsetTime;
    /// <summary>
    /// Servers still to answer in the running query; at 0 or below, no query is waiting.
    /// </summary>
    int mGetingNetTimeCount;
    long mTimeoutAction = NoTimer;

    public static IReadOnlyList<string> NTP_SERVER_URL_LIST => GameSettings.Instance.NtpServers;

    /// <summary>Seconds by which the GM tool has moved the clock on.</summary>
    public int _addGMOffLineTime { get; private set; }

    /// <summary>Milliseconds since 1970 UTC. It answers whether or not the time is trusted.</summary>
    public long TimestampNow()
    {
        // The product is a long, so a large shift cannot overflow; 3600 seconds add 3,600,000.
        var shift = GameSettings.Instance.GM_TOOL_ENBALE
            ? _addGMOffLineTime * TimeSpan.MillisecondsPerSecond
            : 0;
        return Utils.TimestampNow() + mOffsetTime + shift;
    }

    /// <summary>
    /// With server checks switched off, the device clock counts as trusted.
    /// </summary>
    public bool IsWorldTimeSafe() => mWorldTimeValid || !mIsNTPEnable;

    public int GetGMOffLineTime() => _addGMOffLineTime;

    public void AddGMOffLineTime(int offLine)
    {
        _addGMOffLineTime += offLine;
        PrefsEx.SetObject(Constant.KEY_GM_OFFLINE_TIME, _addGMOffLineTime);
    }

    public void MessageCallbackHandler(string route, object? msg)
    {
        if (route != CommonEventType.COMMON_EVENT_TYPE_GAME_SHOW)
            return;
        // The offset is kept, so TimestampNow goes on using the last correction while a new query
        // runs.
        mWorldTimeValid = false;
        Log.Debug("非安全时间");
    }

    /// <summary>Asks until the time is trusted, with a popup after each failure.</summary>
    public IEnumerator UpdateWorldTime()
    {
        while (!IsWorldTimeSafe())
        {
            Log.Debug("UpdateWorldTime");
            yield return GetWorldTime();
            if (!IsWorldTimeSafe())
                yield return Prompt.WaitForOk("连接超时，请检查网络后重试");
        }
    }

    /// <summary>Asks all servers at once; the first answer wins.</summary>
    /// <param name="callback">Receives the trusted time, or 0.</param>
    internal IEnumerator GetWorldTime(Action<long>? callback = null)
    {
        // Only one query runs at a time; a second caller returns at once and its callback is not
        // invoked.
        if (mGetingNetTimeCount > 0)
        {
            Log.Warning("当前正在更新世界时间，无法重复获取");
            yield break;
        }
        BeginQuery();
        while (!mWorldTimeValid && mGetingNetTimeCount > 0)
            yield return null;
        mGetingNetTimeCount = 0;
        // A timer left running would cut short a later query: one set at second 0 fires at second
        // 10, even if a new query began at second 8.
        CancelGiveUp();
        mGetTimeThreads.Clear();
        LogResult();
        callback?.Invoke(mIsGetNetworkSuccess ? TimestampNow() : 0);
    }

    protected override void Start()
    {
        MessageManager.Instance.AddListener(CommonEventType.COMMON_EVENT_TYPE_GAME_SHOW, this);
        if (GameSettings.Instance.GM_TOOL_ENBALE)
            _addGMOffLineTime = PrefsEx.GetObject<int>(Constant.KEY_GM_OFFLINE_TIME);
        mIsNTPEnable = GameSettings.Instance.NTP_CHECK_ENABLE;
        if (!mIsNTPEnable)
            return;
        StartRoutine(GetWorldTime());
        StartScheduler(RetryWhileUntrusted, RetryInterval, Forever);
    }

    protected override void Update()
    {
        base.Update();
        while (mOutcomes.TryDequeue(out var outcome))
            Take(outcome);
    }

    void RetryWhileUntrusted()
    {
        // The threads are still listed in the frame of a give-up, until that query has wound up.
        if (!mWorldTimeValid && mGetingNetTimeCount <= 0 && mGetTimeThreads.Count == 0)
            StartRoutine(GetWorldTime());
    }

    void BeginQuery()
    {
        mIsGetNetworkSuccess = false;
        mGetingNetTimeCount = NTP_SERVER_URL_LIST.Count;
        foreach (var server in NTP_SERVER_URL_LIST)
            StartThread(server, Time.Clock);
        CancelGiveUp();
        // Zeroing the count is what ends the wait in GetWorldTime, and Take then ignores successes
        // that arrive late.
        mTimeoutAction = StartSchedulerOnce(
            () => (mGetingNetTimeCount, mTimeoutAction) = (0, NoTimer),
            GiveUpTime
        );
    }

    void CancelGiveUp()
    {
        RemoveScheduler(mTimeoutAction);
        mTimeoutAction = NoTimer;
    }

    void StartThread(string server, TimeProvider clock)
    {
        try
        {
            var thread = new Thread(() => mOutcomes.Enqueue(GetRemoteTime(server, clock)))
            {
                IsBackground = true,
            };
            thread.Start();
            mGetTimeThreads.Add(thread);
        }
        catch (Exception exception) when (exception is OutOfMemoryException or ThreadStartException)
        {
            Log.Warning("线程错误");
        }
    }

    /// <summary>
    /// Runs on a query thread and touches no instance state. An exception becomes an outcome, since
    /// one that escaped the thread would end the process.
    /// </summary>
    static Outcome GetRemoteTime(string server, TimeProvider clock)
    {
        try
        {
            // The query is evaluated first, so the device clock is read just after the reply. A
            // device 45 seconds slow gives about 45,000.
            return new(Sntp.Query(server) - clock.GetUtcNow().ToUnixTimeMilliseconds(), null);
        }
        catch (Exception exception)
        {
            return new(0, $"{server}: {exception.Message}");
        }
    }

    void Take(Outcome outcome)
    {
        if (outcome.Error is not null)
        {
            mGetingNetTimeCount--;
            Log.Warning(outcome.Error);
            return;
        }
        if (mGetingNetTimeCount <= 0 || mWorldTimeValid)
            return;
        // Small differences are ignored, which keeps the clock from jumping at each query: from 0,
        // an offset of 12,000 is dropped and 45,000 is taken; a later 50,000 is then dropped,
        // being only 5,000 away.
        if (Math.Abs(outcome.Offset - mOffsetTime) > ToleranceMs)
            mOffsetTime = outcome.Offset;
        mWorldTimeValid = mIsGetNetworkSuccess = true;
        mGetingNetTimeCount--;
    }

    void LogResult()
    {
        if (!mIsGetNetworkSuccess)
        {
            Log.Debug("获取时间失败");
            return;
        }
        var now = Utils.TimestampToDateTime(TimestampNow(), GameSettings.Instance.TIMEZONE_OFFSET_HOUR);
        Log.Debug($"获取时间成功：{now:yyyy-MM-dd HH:mm:ss}");
        Log.Debug($"误差值：{mOffsetTime}");
    }

    /// <param name="Offset">Network time minus device time, in milliseconds.</param>
    readonly record struct Outcome(long Offset, string? Error);
}
