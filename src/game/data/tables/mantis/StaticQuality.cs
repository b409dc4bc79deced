namespace Mantis.Game;

/// <summary>The eight qualities.</summary>
public sealed class StaticQuality()
    : KeyedTable<int, Static_Quality_t>("Quality", nameof(Static_Quality_t.Quality))
{
    public Static_Quality_t? GetQuality(int quality) => Find(quality);

    /// <summary>The last quality whose least score is reached, or else the first.</summary>
    public int GetQualityByScore(int score) =>
        (Rows.LastOrDefault(row => row.MantisScore <= score) ?? Rows[0]).Quality;
}
