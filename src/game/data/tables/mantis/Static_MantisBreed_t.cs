namespace Mantis.Game;

/// <summary>What a parent of one quality and aptitude grade passes on.</summary>
public sealed class Static_MantisBreed_t(CSVRow row) : ITableRow<Static_MantisBreed_t>
{
    public static Static_MantisBreed_t Read(CSVRow cells) => new(cells);

    public readonly int Generation = row.Int();
    public readonly int QualityLevel = row.Int();

    /// <summary>The parent's aptitude grade.</summary>
    public readonly int FlairInterval = row.Int();
    public readonly string FlairIntervalWeight = row.Text();

    /// <summary>The bounds of the bands of aptitude gain: one more than there are weights.</summary>
    public readonly string FlairUp = row.Text();
    public readonly float PromoteQualificationsMin = row.Float();
    public readonly float PromoteQualificationsMax = row.Float();

    /// <summary>An egg costs the mean of its parents' prices to open.</summary>
    public readonly long FlairPrice = row.Long();
    public readonly string Quality = row.Text();
    public readonly string QualityWeigh = row.Text();

    /// <summary>Position n weighs <see cref="MantisKind"/> n.</summary>
    public readonly string VarietyQuality = row.Text();
}
