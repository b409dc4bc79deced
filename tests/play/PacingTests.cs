namespace Mantis.Tests;

/// <summary>
/// A whole campaign, played by a steady player from a new game, on the real screens and battles. The other
/// players, and more seeds, are in tools/pacing.sh.
/// </summary>
public sealed class PacingTests
{
    [Fact]
    public void ASteadyPlayerPassesTheLastLevelInTheSecondWeekAndGainsInEverySitting()
    {
        var log = ScriptedPlayer.Campaign(PlayerPolicy.Steady, seed: 1);
        PacingReport.Write(log);

        Assert.InRange(log.TutorialTime, TimeSpan.Zero, TimeSpan.FromMinutes(5));
        Assert.InRange(log.DayOf(60) ?? int.MaxValue, 7, 14);
        // No level holds it for more than two days of sittings.
        Assert.InRange(log.LongestStay().Sittings, 0, 2 * log.Policy.SittingsPerDay);
        Assert.Empty(log.Sittings.Where(sitting => !sitting.HasGained).Select(sitting => sitting.Day));
        Pacing.AssertBattles(log);
    }
}

/// <summary>How a campaign's log measures a wall: in whole sittings spent on one level.</summary>
public sealed class PlayLogTests
{
    [Theory]
    // Sittings as the levels they began and ended on; the longest stay's level and its whole sittings.
    [InlineData("1-5 5-5 5-5 5-9", 5, 2)]
    [InlineData("1-4 4-4 4-6 6-6 6-6 6-6 6-8", 6, 3)]
    [InlineData("1-2 2-2 2-3 3-3", 2, 1)]
    [InlineData("1-3 3-6", 0, 0)]
    public void TheLongestStayCountsTheWholeSittingsOnALevelAndNotThoseThatReachOrPassIt(
        string sittings,
        int level,
        int count
    )
    {
        using var game = GameDriver.Start();
        var log = new PlayLog(PlayerPolicy.Steady, seed: 1);
        foreach (
            var sitting in sittings.Split(' ').Select(pair => pair.Split('-').Select(int.Parse).ToList())
        )
            log.Begin(1, sitting[0], game.Record, game.Clock.GetUtcNow())
                .End(sitting[1], game.Record, TimeSpan.FromMinutes(10));

        Assert.Equal((level, count), log.LongestStay());
    }
}
