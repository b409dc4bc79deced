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
