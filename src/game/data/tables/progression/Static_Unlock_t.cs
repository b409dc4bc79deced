namespace Mantis.Game;

/// <summary>The gate of one feature.</summary>
public sealed class Static_Unlock_t(CSVRow row) : ITableRow<Static_Unlock_t>
{
    public static Static_Unlock_t Read(CSVRow cells) => new(cells);

    public readonly string Key = row.Text();

    /// <summary>Anything but <see cref="StaticUnlock.ByLevel"/> never opens.</summary>
    public readonly int Type = row.Int();

    /// <summary>The level that must be passed.</summary>
    public readonly string Parameter = row.Text();
    public readonly string Remark = row.Text();
}
