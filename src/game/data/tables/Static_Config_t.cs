namespace Mantis.Game;

/// <summary>One tuning value.</summary>
public sealed class Static_Config_t(CSVRow row)
{
    public readonly string Key = row.Text();
    public readonly string Value = row.Text();
    public readonly string Description = row.Text();
}
