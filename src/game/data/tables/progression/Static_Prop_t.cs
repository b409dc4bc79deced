namespace Mantis.Game;

/// <summary>One currency, voucher or statue shard.</summary>
public sealed class Static_Prop_t(CSVRow row) : ITableRow<Static_Prop_t>
{
    public static Static_Prop_t Read(CSVRow cells) => new(cells);

    public readonly string Id = row.Text();
    public readonly string Name = row.Text();
    public readonly int Type = row.Int();
    public readonly int Quality = row.Int();

    /// <summary>A voucher's minutes of idle income, or a shard's slot on the statue.</summary>
    public readonly int Parameter = row.Int();
    public readonly int DiamondPrice = row.Int();
    public readonly string Icon = row.Text();
    public readonly string UpLevelIcon = row.Text();
    public readonly string Des = row.Text();
    public readonly string Remark = row.Text();
}
