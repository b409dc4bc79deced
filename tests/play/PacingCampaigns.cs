namespace Mantis.Tests;

// The full pacing set: each kind of player on three seeds. tools/pacing.sh runs them and prints the table.
// One class per player, so that the test runner plays them side by side.

public sealed class NewcomerPacing
{
    [PacingFact]
    public void ANewPlayerFinishesTheTutorialInFiveMinutesAndMeetsAFeatureEveryLevelOrTwo()
    {
        foreach (var log in Pacing.Campaigns(PlayerPolicy.Newcomer))
        {
            Assert.InRange(log.TutorialTime, TimeSpan.Zero, TimeSpan.FromMinutes(5));
            Assert.InRange(log.LongestWithoutFeature(), 0, 2);
            Assert.InRange(log.FeatureLevels.Values.Max(), 0, 20);
            Pacing.AssertBattles(log);
        }
    }
}

public sealed class SteadyPacing
{
    [PacingFact]
    public void ThreeSittingsADayPassTheLastLevelInTheSecondWeekAndGainInEachSitting()
    {
        var logs = Pacing.Campaigns(PlayerPolicy.Steady);
        PacingChart.Save(
            Repository.PathOf("docs/pacing.png"),
            "Three sittings of ten minutes a day, no adverts: level passed against day",
            logs,
            fromDay: 7,
            toDay: 14
        );
        foreach (var log in logs)
        {
            Assert.InRange(log.DayOf(60) ?? int.MaxValue, 7, 14);
            Assert.Empty(log.Sittings.Where(sitting => !sitting.HasGained).Select(sitting => sitting.Day));
            Pacing.AssertBattles(log);
        }
    }
}

public sealed class BingerPacing
{
    [PacingFact]
    public void APlayerWhoTakesEveryAdvertAndNeverLeavesNeedsThreeHours()
    {
        foreach (var log in Pacing.Campaigns(PlayerPolicy.Binger))
        {
            // One who has not passed it by the end of the policy's playing time has needed more than that.
            var needed = log.PassedAt.TryGetValue(60, out var at) ? at.Played : log.PlayTime;
            Assert.True(needed >= TimeSpan.FromHours(3), $"Seed {log.Seed} passed level 60 after {needed}.");
            Pacing.AssertBattles(log);
        }
    }
}

public sealed class FighterPacing
{
    [PacingFact]
    public void APlayerWhoNeverBreedsOrUpgradesIsStoppedBetweenTheFifthAndTheFifteenthLevel()
    {
        foreach (var log in Pacing.Campaigns(PlayerPolicy.FighterOnly))
        {
            Assert.InRange(log.LastPassed + 1, 5, 15);
            Pacing.AssertBattles(log);
        }
    }
}

static class Pacing
{
    public static readonly int[] Seeds = [1, 2, 3];

    public static List<PlayLog> Campaigns(PlayerPolicy policy)
    {
        List<PlayLog> logs = [];
        foreach (var seed in Seeds)
        {
            var log = ScriptedPlayer.Campaign(policy, seed);
            PacingReport.Write(log);
            logs.Add(log);
        }
        return logs;
    }

    /// <summary>Most battles last 10 to 60 s, and none lasts past 120 s.</summary>
    public static void AssertBattles(PlayLog log)
    {
        Assert.All(log.Battles, battle => Assert.InRange(battle.Seconds, 0, 120));
        var inRange = log.Battles.Count(battle => battle.Seconds is >= 10 and <= 60);
        Assert.True(
            inRange >= 0.9 * log.Battles.Count,
            $"Seed {log.Seed}: {inRange} of {log.Battles.Count} battles last 10 to 60 s."
        );
    }
}
