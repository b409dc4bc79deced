namespace Mantis.Game;

/// <summary>A mantis given as a reward; no table holds such rows yet.</summary>
public sealed class Static_RewardMantis_t(CSVRow row)
{
    public readonly string Id = row.Text();
    public readonly string MantisId = row.Text();
    public readonly string Remark = row.Text();
}
