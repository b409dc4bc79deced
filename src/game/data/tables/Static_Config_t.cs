/*
 * Holds one line of Config.csv; each field reads the column of its own name, so the two must
 * match.
 */
namespace Mantis.Game;

/// <summary>One tuning value.</summary>
public sealed class Static_Config_t(CSVRow row) : ITableRow<Static_Config_t>
{
    public static Static_Config_t Read(CSVRow cells) => new(cells);

    public readonly string Key = row.Text();
    public readonly string Value = row.Text();
    public readonly string Description = row.Text();
}
