namespace Mantis.Game;

// Timestamps are milliseconds since 1970 UTC.
partial class Utils
{
    /// <summary>The game's calendar days change at midnight in this zone, wherever it is played.</summary>
    public const int GameOffsetHour = 8;

    /// <param name="t">Seconds. The hours are not wrapped.</param>
    public static string GetTimeHMS(long t) => $"{t / TimeSpan.SecondsPerHour:d2}:{GetTimeMS(t)}";

    /// <param name="t">Seconds. Whole hours are dropped.</param>
    public static string GetTimeMS(long t) =>
        $"{t % TimeSpan.SecondsPerHour / TimeSpan.SecondsPerMinute:d2}:{t % TimeSpan.SecondsPerMinute:d2}";

    public static long TimestampNow() => TimeHelper.ClientNow();

    public static long DateTimeToTimestamp(DateTime time, int offsetHour) =>
        (time - DateTime.UnixEpoch - TimeSpan.FromHours(offsetHour)).Ticks / TimeSpan.TicksPerMillisecond;

    public static DateTime TimestampToDateTime(long timestamp, int offsetHour) =>
        DateTime.UnixEpoch + TimeSpan.FromMilliseconds(timestamp) + TimeSpan.FromHours(offsetHour);

    public static DateTime TimestampToUtcDateTime(long timestamp) => TimestampToDateTime(timestamp, 0);

    public static DateTime TimestampToLocalDateTime(long timestamp) =>
        TimestampToDateTime(timestamp, Time.Clock.LocalTimeZone.BaseUtcOffset.Hours);

    public static DateTime DateTimeNow(int offsetHour) =>
        Time.Clock.GetUtcNow().UtcDateTime.AddHours(offsetHour);

    public static string DateTimeFormat(string strFormat) => Time.Clock.GetLocalNow().ToString(strFormat);

    /// <summary>Calendar days from <paramref name="time2"/> to <paramref name="time1"/>.</summary>
    public static int GetDaysInterval(long time1, long time2, int offsetHour) =>
        (TimestampToDateTime(time1, offsetHour).Date - TimestampToDateTime(time2, offsetHour).Date).Days;

    public static int GetLocalDaysInterval(long time1, long time2) =>
        GetDaysInterval(time1, time2, GameOffsetHour);

    public static int GetUtcDaysInterval(long time1, long time2) => GetDaysInterval(time1, time2, 0);
}
