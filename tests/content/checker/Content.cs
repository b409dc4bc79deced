using Mantis.Game;

namespace Mantis.Tests;

/// <summary>The content checker: holds the tables as a designer sees them, and collects their faults.</summary>
sealed class Content
{
    readonly Dictionary<string, TableFile> mFiles = [];
    readonly List<string> mFaults = [];

    Content(Func<string, string> readTable)
    {
        foreach (var table in StaticDataInterface.Tables)
            mFiles[table.FileName] = new TableFile(this, table, readTable(table.FileName));
    }

    public TableFile this[string table] => mFiles[table];

    public static string ReadShipped(string table) =>
        File.ReadAllText(Repository.PathOf($"assets/CSV/{table}.csv"));

    /// <summary>Every fault of the tables that <paramref name="readTable"/> answers by name.</summary>
    public static List<string> Check(Func<string, string> readTable)
    {
        var content = new Content(readTable);
        // The rules take well-formed tables for granted.
        if (content.mFaults.Count > 0)
            return content.mFaults;
        foreach (
            var type in typeof(Content)
                .Assembly.GetTypes()
                .Where(type => type.IsClass && type.IsAssignableTo(typeof(IContentCheck)))
        )
            ((IContentCheck)Activator.CreateInstance(type)!).Run(content);
        return [.. content.mFaults.Distinct()];
    }

    public void Report(string fault) => mFaults.Add(fault);

    /// <summary>The value of a Config key, which must exist.</summary>
    public Cell Config(string key) => this["Config"].Needs(key)?["Value"] ?? Cell.Absent;

    /// <summary>The level that must be passed to open a feature.</summary>
    public int Gate(string key) => this["Unlock"].Find(key)?["Parameter"].Int ?? 0;

    /// <summary>The level on reaching which a quality can be bred, if any.</summary>
    public int? LevelOfQuality(int quality) =>
        this["Chapter"]
            .Rows.FirstOrDefault(level => level["UnlockQuality"].Items.Any(item => item.Int == quality))
            ?["LevelId"].Int;
}
