namespace Mantis.Game;

/// <summary>The breeding weights by quality and aptitude grade.</summary>
public sealed class StaticMantisBreed()
    : KeyedTable<int, Static_MantisBreed_t>("MantisBreed", nameof(Static_MantisBreed_t.Generation))
{
    /// <summary>The row of a quality and grade, or else the last row; null only when the table is empty.</summary>
    public Static_MantisBreed_t? GetBreed(int qualityLevel, int zizhiLevel) =>
        Rows.FirstOrDefault(row => row.QualityLevel == qualityLevel && row.FlairInterval == zizhiLevel)
        ?? Rows.LastOrDefault();
}
