/*
 * Turns the text of one table into rows that the content rules look up by key or by column. The
 * constructor checks the head lines and the columns first and reads data lines only if both hold,
 * passing each to Read, which adds the row, checks its numbers and files it under its key. Faults
 * go to the shared Content, whose rules run only if no table reported one while it was read. A
 * rule can therefore count on at least one row per table, and on int fields that are empty or
 * whole.
 */
using Mantis.Game;

namespace Mantis.Tests;

/// <summary>One table file, with its rows tied to their line numbers.</summary>
sealed class TableFile
{
    const int HeadLines = 3;

    readonly Dictionary<string, TableRow> mByKey = [];

    public TableFile(Content content, StaticTable table, string text)
    {
        (Content, Name, Label) = (content, table.FileName, table.FileLabel);
        var lines = text.ReplaceLineEndings("\n").Split('\n');
        if (lines.Length <= HeadLines || lines.Take(HeadLines).Contains(""))
        {
            content.Report($"{Label}, lines 1 to 3: needs a title, the column names and a line of notes");
            return;
        }
        var columns = lines[1].Split(',');
        var missing = TestTables.Columns(Name).Except(columns).ToList();
        missing.ForEach(column => Require(false, column, "is missing"));
        // Unnamed columns may repeat, since Read drops them; any other double would make its
        // ToDictionary throw.
        var doubled = columns
            .Where(column => column != "")
            .CountBy(column => column)
            .Where(count => count.Value > 1)
            .ToList();
        doubled.ForEach(count => Require(false, count.Key, "stands twice"));
        if (missing.Count + doubled.Count > 0)
            return;
        for (var i = HeadLines; i < lines.Length; i++)
            Read(i + 1, columns, lines[i]);
        Require(Rows.Count > 0, KeyColumn, "has no rows");
    }

    public Content Content { get; }
    public string Name { get; }

    /// <summary>The file, as the game's messages name it.</summary>
    public string Label { get; }
    public List<TableRow> Rows { get; } = [];

    string KeyColumn => Name == "Chapter" ? "LevelId" : TestTables.Columns(Name)[0];

    public TableRow? Find(string key) => mByKey.GetValueOrDefault(key);

    /// <summary>The row of a key that the game relies on.</summary>
    public TableRow? Needs(string key)
    {
        Require(mByKey.ContainsKey(key), KeyColumn, $"needs a row \"{key}\"");
        return Find(key);
    }

    /// <summary>
    /// An empty cell reads as 0, so asking for 0 also finds rows that leave the column blank.
    /// </summary>
    public List<TableRow> Where(string column, int value) => Rows.FindAll(row => row[column].Int == value);

    /// <summary>Reports a fault of the table as a whole.</summary>
    public void Require(bool holds, string column, string fault)
    {
        if (!holds)
            Content.Report($"{Label}, column {column}: {fault}");
    }

    public void RequireNumberedFromOne()
    {
        // Only the first stray is reported, as one gap puts the later rows out of step too: keys
        // 1, 2, 4, 5 give a single fault at 4.
        var stray = Rows.Where((row, i) => row[KeyColumn].Int != i + 1).FirstOrDefault();
        stray?[KeyColumn].Fail("must count up from 1 without a gap");
    }

    void Read(int number, string[] columns, string line)
    {
        if (line == "")
            return;
        var cells = line.Split(',');
        if (cells.Length != columns.Length)
        {
            Content.Report(
                $"{Label}, line {number}: has {cells.Length} cells, not {columns.Length}; no text can hold a comma"
            );
            return;
        }
        var row = new TableRow(
            this,
            number,
            columns.Zip(cells).Where(cell => cell.First != "").ToDictionary()
        );
        Rows.Add(row);
        CheckNumbers(row);
        var key = row[KeyColumn];
        // TryAdd stands first so that it runs for StrengthenLevel too, whose keys may repeat; Find
        // then returns the first such row.
        key.Require(mByKey.TryAdd(key.Text, row) || Name == "StrengthenLevel", "stands twice");
    }

    void CheckNumbers(TableRow row)
    {
        foreach (var field in TestTables.Fields(Name))
        {
            var cell = row[field.Name];
            // int.TryParse is stricter than Cell.Int, which would cut 1.5 down to 1.
            if (field.FieldType == typeof(int))
                cell.Require(cell.IsEmpty || int.TryParse(cell.Text, out _), "is not a whole number");
            else if (field.FieldType == typeof(float) || field.FieldType == typeof(long))
                _ = cell.Number;
        }
    }
}

/// <summary>One data line of a <see cref="TableFile"/>.</summary>
sealed class TableRow(TableFile file, int line, Dictionary<string, string> cells)
{
    public Cell this[string column] =>
        new(file.Content, $"{file.Label}, line {line}, column {column}", cells[column]);
}
