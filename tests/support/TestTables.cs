using System.Reflection;
using Mantis.Game;

namespace Mantis.Tests;

/// <summary>Fills the content tables with a test's own rows, so that balancing the game breaks no rule test.</summary>
public static class TestTables
{
    /// <summary>
    /// Replaces a table's rows. The first line names only the columns that the test cares about,
    /// and the others stay empty: <c>Load("Chapter", "LevelId,UnlockQuality", "1,107", "2,")</c>.
    /// An argument may hold several lines.
    /// </summary>
    public static void Load(string table, params string[] lines) =>
        StaticDataInterface.Tables.Single(each => each.FileName == table).Load(Text(table, lines));

    /// <summary>Sets tuning values and keeps the others.</summary>
    public static void SetConfig(params (string Key, object Value)[] values)
    {
        var kept = StaticDataInterface.Configs.Rows.Where(row => values.All(value => value.Key != row.Key));
        Load(
            "Config",
            [
                "Key,Value",
                .. kept.Select(row => $"{row.Key},{row.Value}"),
                .. values.Select(value => $"{value.Key},{value.Value}"),
            ]
        );
    }

    /// <summary>The whole file for the lines that <see cref="Load"/> takes.</summary>
    public static string Text(string table, params string[] lines)
    {
        var given = string.Join('\n', lines)
            .Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        var named = given[0].Split(',');
        var columns = Columns(table);
        Assert.Empty(named.Except(columns));
        Assert.All(given, line => Assert.Equal(named.Length, line.Split(',').Length));

        var omitted = columns.Except(named).ToList();
        var emptyCells = new string(',', omitted.Count);
        return string.Join(
            '\n',
            [
                table,
                string.Join(',', named.Concat(omitted)),
                "notes",
                .. given.Skip(1).Select(line => line + emptyCells),
            ]
        );
    }

    /// <summary>The columns that the game reads from a table.</summary>
    public static List<string> Columns(string table) => [.. Fields(table).Select(field => field.Name)];

    public static FieldInfo[] Fields(string table) =>
        typeof(StaticTable)
            .Assembly.GetType($"Mantis.Game.Static_{table}_t", throwOnError: true)!
            .GetFields();
}
