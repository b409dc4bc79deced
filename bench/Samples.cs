/*
 * Times one call by the stopwatch, and picks percentiles by rank without interpolating.
 */
using System.Diagnostics;

namespace Mantis.Bench;

/// <summary>Times an action, and sums such times up.</summary>
static class Samples
{
    public static double Seconds(Action action)
    {
        var start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalSeconds;
    }

    public static double Median(this IEnumerable<double> samples) => samples.Percentile(50);

    public static double Percentile(this IEnumerable<double> samples, double percent)
    {
        double[] sorted = [.. samples.Order()];
        // For the median of 10 samples, 9 * 50 / 100 = 4.5 rounds to the even 4, the fifth
        // smallest. No samples at all throws.
        return sorted[(int)Math.Round((sorted.Length - 1) * percent / 100)];
    }
}
