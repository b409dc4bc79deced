namespace Mantis.Engine;

/// <summary>The one source of time: the frame time that the host passes in, and the device clock.</summary>
public static class Time
{
    static readonly Global<TimeProvider> sClock = new(() => TimeProvider.System);
    static readonly Global<(float Delta, double Elapsed, long Frame)> sFrame = new(() => default);

    /// <summary>The device clock.</summary>
    public static TimeProvider Clock
    {
        get => sClock.Value;
        set => sClock.Value = value;
    }

    /// <summary>Seconds that the current frame covers.</summary>
    public static float Delta => sFrame.Value.Delta;

    /// <summary>The sum of all frame times, in seconds.</summary>
    public static double Elapsed => sFrame.Value.Elapsed;

    public static long Frame => sFrame.Value.Frame;

    internal static void BeginFrame(float delta) => sFrame.Value = (delta, Elapsed + delta, Frame + 1);
}
