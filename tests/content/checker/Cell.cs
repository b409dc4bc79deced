using System.Globalization;

namespace Mantis.Tests;

/// <summary>One cell, or one item of a list cell, that knows where it stands and reports its own faults.</summary>
sealed record Cell(Content? Content, string Place, string Text)
{
    /// <summary>Stands in for a cell whose row was already reported missing.</summary>
    public static readonly Cell Absent = new(null, "", "");

    public bool IsEmpty => Text == "";
    public List<Cell> Items => Split(';');
    public int Int => (int)Number;

    public double Number
    {
        get
        {
            var isNumber = double.TryParse(
                Text,
                NumberStyles.Float,
                CultureInfo.InvariantCulture,
                out var value
            );
            Require(isNumber || IsEmpty, "is not a number");
            return value;
        }
    }

    public List<Cell> Split(char separator) =>
        IsEmpty ? [] : [.. Text.Split(separator).Select(item => this with { Text = item })];

    public void Fail(string fault) => Content?.Report($"{Place}: \"{Text}\" {fault}");

    public bool Require(bool holds, string fault)
    {
        if (!holds)
            Fail(fault);
        return holds;
    }

    public void NotEmpty() => Require(!IsEmpty, "must not be empty");

    public void Positive() => Require(Number > 0, "must be above 0");

    public void Negative() => Require(Number < 0, "must be negative");

    public void Between(double least, double most) =>
        Require(Number >= least && Number <= most, $"must be from {least} to {most}");

    /// <summary>Seconds that are shown as mm:ss, which drops whole hours.</summary>
    public void IsCountdown() => Between(1, TimeSpan.SecondsPerHour - 1);

    public bool OneOf(params string[] allowed) =>
        Require(allowed.Contains(Text), $"must be one of {string.Join(", ", allowed)}");

    public bool Is<TEnum>()
        where TEnum : struct, Enum =>
        Require(Enum.IsDefined(typeof(TEnum), Int), $"is no {typeof(TEnum).Name}");

    /// <summary>The row of another table that this cell names.</summary>
    public TableRow? RefersTo(string table)
    {
        var file = Content?[table];
        var row = file?.Find(Text);
        Require(row is not null, $"is not in {file?.Label}");
        return row;
    }

    public List<TableRow> EachRefersTo(string table) =>
        [.. Items.Select(item => item.RefersTo(table)).OfType<TableRow>()];

    /// <summary>The items of this list beside those of another, which must be as long.</summary>
    public List<(Cell First, Cell Second)> PairedWith(Cell other)
    {
        other.Require(
            other.Items.Count == Items.Count,
            $"needs {Items.Count} items, one for each of \"{Text}\""
        );
        return [.. Items.Zip(other.Items)];
    }

    /// <summary>Checks a list of prop ids with the list of their counts.</summary>
    public void PaysProps(Cell counts)
    {
        foreach (var (prop, count) in PairedWith(counts))
        {
            prop.RefersTo("Prop");
            count.Require(
                long.TryParse(count.Text, out var value) && value > 0,
                "must be a whole number above 0"
            );
        }
    }

    /// <summary>Checks a list of goods types with the lists of their ids and counts.</summary>
    public void PaysGoods(Cell ids, Cell counts)
    {
        NotEmpty();
        foreach (var (type, id) in PairedWith(ids))
        {
            if (type.OneOf("1", "3"))
                id.RefersTo(type.Text == "1" ? "Prop" : "MantisType");
        }
        PairedWith(counts).ForEach(pair => pair.Second.Positive());
    }

    /// <summary>Requires the file under assets/ that this cell leads the game to load.</summary>
    public void NeedsAsset(string path) =>
        Require(File.Exists(Repository.PathOf($"assets/{path}")), $"needs assets/{path}");

    public static void RequireRising(IEnumerable<Cell> cells, bool strictly = true)
    {
        foreach (var (before, cell) in cells.Zip(cells.Skip(1)))
        {
            if (strictly)
                cell.Require(cell.Number > before.Number, $"must be above {before.Text}");
            else
                cell.Require(cell.Number >= before.Number, $"must not be below {before.Text}");
        }
    }
}
