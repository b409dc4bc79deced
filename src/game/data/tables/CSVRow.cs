using System.Globalization;
using System.Runtime.CompilerServices;

namespace Mantis.Game;

/// <summary>The cells of one table line by column name, with typed readers.</summary>
/// <remarks>The readers take the column's name from the field that they initialise.</remarks>
public sealed class CSVRow : Dictionary<string, string>
{
    /// <summary>The table's file, as messages name it.</summary>
    public string FileName { get; init; } = "";

    /// <summary>The row's line in the file, counted from 1 with blank lines included.</summary>
    public int Line { get; init; }

    /// <summary>The line of the column names.</summary>
    public int NameLine { get; init; }

    public string Text([CallerMemberName] string column = "") =>
        TryGetValue(column, out var cell) ? cell : throw Fault(column, "is missing", NameLine);

    public int Int([CallerMemberName] string column = "") =>
        Number<int>(column, NumberStyles.Integer, "is not a whole number");

    public float Float([CallerMemberName] string column = "") =>
        Number<float>(column, NumberStyles.Float, "is not a number");

    /// <summary>Also takes fractions and exponents, as spreadsheets write large counts that way.</summary>
    public long Long([CallerMemberName] string column = "")
    {
        var value = decimal.Truncate(
            Number<decimal>(column, NumberStyles.Float | NumberStyles.AllowThousands, "is not a number")
        );
        return value is >= long.MinValue and <= long.MaxValue
            ? (long)value
            : throw Fault(column, $"\"{this[column]}\" is out of range");
    }

    public bool Bool([CallerMemberName] string column = "") =>
        Text(column).Equals("TRUE", StringComparison.OrdinalIgnoreCase);

    /// <summary>A fault of one cell, or of a column name when <paramref name="line"/> is that of the names.</summary>
    public InvalidDataException Fault(string column, string fault, int? line = null) =>
        new($"{FileName}, line {line ?? Line}, column {column}: {fault}");

    T Number<T>(string column, NumberStyles styles, string fault)
        where T : struct, INumber<T>
    {
        var cell = Text(column);
        if (cell.Length == 0)
            return T.Zero;
        return T.TryParse(cell, styles, CultureInfo.InvariantCulture, out var value) && T.IsFinite(value)
            ? value
            : throw Fault(column, $"\"{cell}\" {fault}");
    }
}
