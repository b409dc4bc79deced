namespace Mantis.Tests;

// The full pacing set: each kind of player on three seeds, the steady one from 24 first launches. tools/pacing.sh
// runs them and prints the table.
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

/// <summary>
/// The steady player from 24 first launches, in eight groups of three that the test runner plays side by side: each
/// group on one seed and date, first launched in the morning, the afternoon and the evening, after the last sitting.
/// Each group redraws docs/pacing.png with the lines of every campaign played so far.
/// </summary>
public abstract class SteadyPacing(int group)
{
    static readonly TimeSpan sLocal = TimeSpan.FromHours(8);

    static DateTimeOffset At(int year, int month, int day, int hour, int minute = 0) =>
        new(year, month, day, hour, minute, 0, sLocal);

    static readonly (int Seed, DateTimeOffset Start)[][] sGroups =
    [
        [(1, At(2026, 3, 2, 12)), (1, At(2026, 3, 2, 15)), (1, At(2026, 3, 2, 21))],
        [(2, At(2026, 3, 2, 12)), (2, At(2026, 3, 2, 14)), (2, At(2026, 3, 2, 22, 30))],
        [(3, At(2026, 3, 2, 12)), (3, At(2026, 3, 2, 16)), (3, At(2026, 3, 2, 21))],
        [(5, At(2026, 12, 20, 12)), (5, At(2026, 12, 20, 15)), (5, At(2026, 12, 20, 21))],
        [(5, At(2026, 12, 21, 10)), (5, At(2026, 12, 21, 13, 30)), (5, At(2026, 12, 21, 21))],
        [(5, At(2026, 12, 23, 9, 30)), (5, At(2026, 12, 23, 15)), (5, At(2026, 12, 23, 23))],
        [(4, At(2027, 1, 15, 8, 30)), (4, At(2027, 1, 15, 17)), (4, At(2027, 1, 15, 21, 30))],
        [(6, At(2026, 7, 9, 11)), (6, At(2026, 7, 9, 14, 30)), (6, At(2026, 7, 9, 20, 30))],
    ];

    [PacingFact]
    public void ThreeSittingsADayPassTheLastLevelInTheSecondWeekWithoutAWallAndGainInEachSitting()
    {
        var policy = PlayerPolicy.Steady;
        var logs = sGroups[group].Select(start => Pacing.Campaign(policy, start.Seed, start.Start)).ToList();
        PacingChart.Save(
            Repository.PathOf("docs/pacing.png"),
            "Three sittings of ten minutes a day, no adverts: level passed against day",
            Pacing.Folder,
            policy.Name,
            fromDay: 7,
            toDay: 14
        );
        List<string> misses = [];
        foreach (var log in logs)
        {
            var name = $"Seed {log.Seed} from {log.Start:yyyy-MM-dd HH:mm}";
            if (log.DayOf(60) is not (>= 7 and <= 14))
                misses.Add($"{name} passed level {log.LastPassed}, level 60 on day {log.DayOf(60)}.");
            // No more than two days of sittings on one level.
            if (
                log.LongestStay() is { Sittings: var stay, Level: var level }
                && stay > 2 * policy.SittingsPerDay
            )
                misses.Add($"{name} spent {stay} whole sittings on level {level}.");
            if (
                log.Sittings.Where(sitting => !sitting.HasGained).Select(sitting => sitting.Day).ToList()
                is [_, ..] days
            )
                misses.Add($"{name} gained nothing in sittings of days {string.Join(", ", days)}.");
            Pacing.AssertBattles(log);
        }
        Assert.True(misses.Count == 0, string.Join("\n", misses));
    }
}

public sealed class SteadyPacing1() : SteadyPacing(0);

public sealed class SteadyPacing2() : SteadyPacing(1);

public sealed class SteadyPacing3() : SteadyPacing(2);

public sealed class SteadyPacing4() : SteadyPacing(3);

public sealed class SteadyPacing5() : SteadyPacing(4);

public sealed class SteadyPacing6() : SteadyPacing(5);

public sealed class SteadyPacing7() : SteadyPacing(6);

public sealed class SteadyPacing8() : SteadyPacing(7);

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

    public static string Folder => Repository.PathOf("artifacts/pacing");

    public static List<PlayLog> Campaigns(PlayerPolicy policy) =>
        [.. Seeds.Select(seed => Campaign(policy, seed))];

    /// <summary>Plays a campaign and writes what it measured, with its line of the chart, to the folder.</summary>
    public static PlayLog Campaign(PlayerPolicy policy, int seed, DateTimeOffset? start = null)
    {
        var log = ScriptedPlayer.Campaign(policy, seed, start);
        PacingReport.Write(log);
        PacingChart.WritePoints(Path.Combine(Folder, $"{PacingReport.Name(log)}.points"), log);
        return log;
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
