/*
 * Fetches the remote configuration through NetAPI and answers lookups from it, with the local
 * settings as fallback. Init starts the Load routine, which ends by working out whether the
 * lottery is open. That result and its dates are stored and do not follow the clock until
 * UpdateLotteryActiveOpenStatus runs again.
 */
using System.Collections;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Mantis.Game;

/// <summary>The remote configuration, asked for once at start-up. What it lacks comes from the settings.</summary>
public sealed class NetConfigManager : Manager<NetConfigManager>
{
    const int MaxRequests = 3;
    const float RetryDelay = 1;

    JsonObject mNetConfig = [];

    public bool mIsLotteryActiveOpen { get; private set; }
    public DateTime mStartTime { get; private set; }
    public DateTime mEndTime { get; private set; }

    public void Init()
    {
        if (GameSettings.Instance.NetEnable)
            StartRoutine(Load());
    }

    public string GetQQKey() => TextOf("androidQQKey") ?? GameSettings.Instance.QQKey_Android;

    public string GetQQNum() => TextOf("androidQQNum") ?? GameSettings.Instance.QQNum;

    public string GetLotteryActiveTime() => $"{mStartTime:yyyy年MM月dd日}-{mEndTime:yyyy年MM月dd日}";

    internal void OnNetConfigLoaded() => UpdateLotteryActiveOpenStatus();

    internal void UpdateLotteryActiveOpenStatus()
    {
        var settings = GameSettings.Instance;
        if (!settings.LotteryEnable)
            return;
        if (TextOf("lotteryEnable") != "true")
        {
            mIsLotteryActiveOpen = false;
            Log.Debug("抽奖活动未开启");
            return;
        }
        Log.Debug("抽奖活动开启");
        var startText = TextOf("lotteryStartTime") ?? settings.LotteryStartTime;
        var endText = TextOf("lotteryEndTime") ?? settings.LotteryEndTime;
        Log.Debug($"抽奖活动时间：{startText}——{endText}");
        // An unreadable day leaves the earlier dates and the open flag untouched.
        if (ParseDay(startText) is not { } firstDay || ParseDay(endText) is not { } lastDay)
            return;
        mStartTime = firstDay;
        // The last day counts in full: an end on the 3rd becomes 23:59:59 of the 3rd, and the
        // strict comparison below closes the lottery at that second.
        mEndTime = lastDay + new TimeSpan(23, 59, 59);
        var now = WorldTimeManager.Instance.TimestampNow();
        mIsLotteryActiveOpen =
            Utils.DateTimeToTimestamp(mStartTime, Utils.GameOffsetHour) < now
            && now < Utils.DateTimeToTimestamp(mEndTime, Utils.GameOffsetHour);
    }

    IEnumerator Load()
    {
        // Sends at most three requests with a pause between them; the third failure leaves the
        // loop at once, without a further wait.
        for (var request = 1; ; request++)
        {
            Log.Debug($"加载服务器配置:{request}");
            bool? isLoaded = null;
            NetAPI.LoadConfig(
                config =>
                {
                    isLoaded = true;
                    Log.Debug("加载服务器配置：成功");
                    // An answer without a config object still counts as loaded and keeps what is
                    // already held.
                    mNetConfig = config as JsonObject ?? mNetConfig;
                },
                () =>
                {
                    isLoaded = false;
                    Log.Warning("加载服务器配置：失败");
                }
            );
            // Null means that no callback has run yet, so both callbacks must set the flag or this
            // wait would not end.
            while (isLoaded is null)
                yield return null;
            if (isLoaded.Value || request == MaxRequests)
                break;
            yield return Wait.Seconds(RetryDelay);
        }
        // Runs after failed requests too: with no lotteryEnable to read, the lottery then stays
        // closed.
        UpdateLotteryActiveOpenStatus();
    }

    // A JSON boolean reads "True" or "False", so only the text "true" switches the lottery on.
    string? TextOf(string key) =>
        mNetConfig[key]?.GetValueKind() switch
        {
            JsonValueKind.True => bool.TrueString,
            JsonValueKind.False => bool.FalseString,
            _ => mNetConfig[key]?.ToString(),
        };

    /// <summary>
    /// Year and month are checked first because DaysInMonth throws outside those ranges. Parts
    /// 2023, 2 and 30 give null, as that February has 28 days, and so does any number of parts
    /// other than three.
    /// </summary>
    static DateTime? ParseDay(string text) =>
        Utils.ParseIntStrings(text, '-')
            is [>= 1 and <= 9999 and var year, >= 1 and <= 12 and var month, >= 1 and var day]
        && day <= DateTime.DaysInMonth(year, month)
            ? new DateTime(year, month, day)
            : null;
}
