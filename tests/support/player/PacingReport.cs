/*
 * Stores a campaign's results as one row of a Markdown table and as a longer text of its levels,
 * sittings and battles. Write takes a finished PlayLog, names both files through Name and fills
 * the row through Row. Each campaign has row files of its own, so campaigns need not share one
 * table file; the rows joined in order of file name, header first, make the table.
 */
using System.Globalization;

namespace Mantis.Tests;

/// <summary>Writes what a campaign measured to artifacts/pacing: a file per player and seed, and a row of the table.</summary>
static class PacingReport
{
    /// <summary>
    /// The names and their order must match the cells of the format in Row, fifteen in each. The
    /// second line is the Markdown rule beneath the header.
    /// </summary>
    public const string TableHeader =
        "| player | seed | first launch | tutorial | longest wait for a feature | all open at | passed | day of level 60 | hours played | longest stall | longest stay | sittings without gain | battles | 10 to 60 s | longest |\n|---|---|---|---|---|---|---|---|---|---|---|---|---|---|---|";

    static string Folder => Pacing.Folder;

    public static void Write(PlayLog log)
    {
        Directory.CreateDirectory(Folder);
        var name = Name(log);
        // The leading 0 sorts before letters, which puts the header ahead of the players' rows.
        // Every campaign writes the same text here, so it does not matter which comes last.
        File.WriteAllText(Path.Combine(Folder, "0-header.row"), TableHeader + "\n");
        File.WriteAllText(Path.Combine(Folder, $"{name}.row"), Row(log) + "\n");
        File.WriteAllLines(
            Path.Combine(Folder, $"{name}.txt"),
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
                    $"  day {sitting.Day, 2}: {sitting.FromLevel, 2} to {sitting.ToLevel, 2}, {sitting.Length.TotalMinutes:F0} min, hatched {sitting.Hatched}, {sitting.Owned}; {string.Join(", ", sitting.Gained)}"
                ),
                "",
                "battles: level, day, seconds, won",
                .. log.Battles.Select(battle =>
                    $"  {battle.Level, 2}, day {battle.Day, 2}, {battle.Seconds:F1} s, {(battle.Won ? "won" : "lost")}"
                ),
            ]
        );
    }

    /// <summary>The campaign's files are named by its player, its seed and its first launch.</summary>
    public static string Name(PlayLog log) =>
        $"{log.Policy.Name.Replace(' ', '-')}-{log.Seed}-{log.Start.ToString("yyyy-MM-dd-HHmm", CultureInfo.InvariantCulture)}";

    static string Row(PlayLog log)
    {
        var inv = CultureInfo.InvariantCulture;
        var battles = log.Battles.Select(battle => battle.Seconds).ToList();
        // The placeholders do not stand in the order of the arguments: {14}, the first launch,
        // fills the third cell. A new column needs its place here and in TableHeader. A dash marks
        // a value that does not exist, as the day of level 60 for a player who stopped at 20. The
        // share counts both bounds: fights of 8, 10, 45, 60 and 75 s give 3 of 5, or 60 %. Without
        // any battle it is 1, which avoids dividing zero by zero, and the longest is 0.
        return string.Format(
            inv,
            "| {0} | {1} | {14} | {2:F1} min | {3} levels | {4} | {5} | {6} | {7:F1} | {13:F1} h | {15} | {8} of {9} | {10} | {11:P0} | {12:F0} s |",
            log.Policy.Name,
            log.Seed,
            log.TutorialTime.TotalMinutes,
            log.LongestWithoutFeature(),
            log.FeatureLevels.Count == 0 ? "-" : log.FeatureLevels.Values.Max().ToString(inv),
            log.LastPassed,
            log.DayOf(60)?.ToString(inv) ?? "-",
            log.PlayTime.TotalHours,
            log.Sittings.Count(sitting => !sitting.HasGained),
            log.Sittings.Count,
            battles.Count,
            battles.Count == 0
                ? 1
                : battles.Count(seconds => seconds is >= 10 and <= 60) / (double)battles.Count,
            battles.DefaultIfEmpty(0).Max(),
            log.LongestStall().TotalHours,
            log.Start.ToString("yyyy-MM-dd HH:mm", inv),
            log.LongestStay() is (> 0 and var level, var sittings) ? $"{sittings} sittings on {level}" : "-"
        );
    }
}
