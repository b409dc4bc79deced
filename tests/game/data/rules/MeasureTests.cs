/*
 * Checks plane geometry and the shortening of big counts, pure functions that need no game state.
 */
using Mantis.Game;

namespace Mantis.Tests;

public sealed class MeasureTests
{
    [Theory]
    [InlineData(2, 0, 0, 2)]
    [InlineData(0, 2, 90, 2)]
    [InlineData(-2, 0, 180, 2)]
    [InlineData(-3, -4, -126.87, 5)]
    [InlineData(-2, -1e-6, 180, 2)]
    [InlineData(0, 0, 90, 0)]
    public void AngleAndDistanceIgnoreDepth(float x, float y, double degrees, double distance)
    {
        // The depths differ by 9, which would spoil every distance if counted. A hair below the
        // negative x axis still reads 180, and coinciding points give 90.
        var (from, to) = (new Vector3(1, 0, 9), new Vector3(1 + x, y, 0));
        Assert.Equal(degrees, GameFunction.GetAngleByPoint(to, from), 2);
        Assert.Equal(distance, GameFunction.getDistanceByPoint(to, from), 2);
    }

    /// <summary>
    /// Units change at 10,000 and 100,000,000. Digits are cut, not rounded: 12.3999 gives 12.3.
    /// </summary>
    [Theory]
    [InlineData(9999, "9999")]
    [InlineData(10_000, "1m")]
    [InlineData(123_999, "12.3m")]
    [InlineData(100_000_000, "1b")]
    [InlineData(259_000_000, "2.5b")]
    public void BigCountsAreCutToOneDecimal(long count, string text) =>
        Assert.Equal(text, GameFunction.GetScienceNumber(count));
}
