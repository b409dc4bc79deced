using System.Globalization;
using System.Runtime.CompilerServices;

namespace Mantis.Game;

/// <summary>The cells of one table line by column name, with typed readers.</summary>
/// <remarks>The readers take the column's name from the field that they initialise.</remarks>
public sealed class CSVRow : Dictionary<string, string>
{
    public string Text([CallerMemberName] string column = "") =>
        TryGetValue(column, out var cell)
            ? cell
            : throw new InvalidDataException($"the column {column} is missing");

    public int Int([CallerMemberName] string column = "") => Number<int>(column, NumberStyles.Integer);

    public float Float([CallerMemberName] string column = "") => Number<float>(column, NumberStyles.Float);

    /// <summary>Also takes fractions and exponents, as spreadsheets write large counts that way.</summary>
    public long Long([CallerMemberName] string column = "")
    {
        var value = decimal.Truncate(
            Number<decimal>(column, NumberStyles.Float | NumberStyles.AllowThousands)
        );
        return value is >= long.MinValue and <= long.MaxValue ? (long)value : throw Malformed(column);
    }

    public bool Bool([CallerMemberName] string column = "") =>
        Text(column).Equals("TRUE", StringComparison.OrdinalIgnoreCase);

    T Number<T>(string column, NumberStyles styles)
        where T : struct, INumber<T>
    {
        var cell = Text(column);
        if (cell.Length == 0)
            return T.Zero;
        return T.TryParse(cell, styles, CultureInfo.InvariantCulture, out var value) && T.IsFinite(value)
            ? value
            : throw Malformed(column);
    }

    InvalidDataException Malformed(string column) =>
        new($"the column {column} cannot hold \"{this[column]}\"");
}
