namespace Mantis.Tests;

/// <summary>Writes what a campaign measured to artifacts/pacing, one file per player and seed.</summary>
static class PacingReport
{
    public static void Write(PlayLog log)
    {
        var folder = Repository.PathOf("artifacts/pacing");
        Directory.CreateDirectory(folder);
        File.WriteAllLines(
            Path.Combine(folder, $"{log.Policy.Name.Replace(' ', '-')}-{log.Seed}.txt"),
            [
                log.Summary(),
                "",
                "level passed: day, hours played",
                .. log.PassedAt.Select(pair =>
                    $"  {pair.Key, 2}: day {pair.Value.Day, 2}, {pair.Value.Played.TotalHours:F2} h"
                ),
                "",
                "sittings: day, levels, hatched, gains",
                .. log.Sittings.Select(sitting =>
                    $"  day {sitting.Day, 2}: {sitting.FromLevel, 2} to {sitting.ToLevel, 2}, {sitting.Length.TotalMinutes:F0} min, hatched {sitting.Hatched}, {string.Join(", ", sitting.Gained)}"
                ),
                "",
                "battles: level, day, seconds, won",
                .. log.Battles.Select(battle =>
                    $"  {battle.Level, 2}, day {battle.Day, 2}, {battle.Seconds:F1} s, {(battle.Won ? "won" : "lost")}"
                ),
            ]
        );
    }
}
