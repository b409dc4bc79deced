namespace Mantis.Game;

/// <summary>The device clock since 1970 UTC. Rules use the trusted time instead.</summary>
public static class TimeHelper
{
    /// <summary>Milliseconds.</summary>
    public static long ClientNow() => Time.Clock.GetUtcNow().ToUnixTimeMilliseconds();

    public static long ClientNowSeconds() => Time.Clock.GetUtcNow().ToUnixTimeSeconds();

    public static long Now() => ClientNow();

    /// <summary>Seconds as "mm:ss".</summary>
    public static string ToTimeFormat(float time) => Utils.GetTimeMS((long)time);
}
