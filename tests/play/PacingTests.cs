namespace Mantis.Tests;

/// <summary>A whole campaign, played by a steady player from a new game, on the real screens and battles.</summary>
public sealed class PacingTests
{
    [Fact]
    public void ASteadyPlayerGainsInEverySittingAndNeverSeesALongBattle()
    {
        var log = ScriptedPlayer.Campaign(PlayerPolicy.Steady, seed: 1);
        PacingReport.Write(log);

        Assert.InRange(log.TutorialTime, TimeSpan.Zero, TimeSpan.FromMinutes(5));
        Assert.All(log.Battles, battle => Assert.InRange(battle.Seconds, 0, 120));
        Assert.Empty(log.Sittings.Where(sitting => !sitting.HasGained).Select(sitting => sitting.Day));
    }
}
