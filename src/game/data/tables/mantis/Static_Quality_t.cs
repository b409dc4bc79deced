/*
 * Holds one row of the quality table, filled in column order by the field initializers.
 * StaticQuality finds it by its number, or by a score that it compares with MantisScore.
 */
namespace Mantis.Game;

/// <summary>One quality, with its limits on aptitude and talents.</summary>
public sealed class Static_Quality_t(CSVRow row) : ITableRow<Static_Quality_t>
{
    public static Static_Quality_t Read(CSVRow cells) => new(cells);

    public readonly int Quality = row.Int();
    public readonly string Name = row.Text();
    /// <summary>
    /// The maximum is read before the minimum; swapping these two fields would swap their values.
    /// </summary>
    public readonly int LastAptitudeMax = row.Int();
    public readonly int LastAptitudeMin = row.Int();
    public readonly int QualityAptitude = row.Int();

    /// <summary>The ascending thresholds of the aptitude grades, as fractions of the room for extra aptitude.</summary>
    public readonly string QualityAppraise = row.Text();
    public readonly int MaxTalentNum = row.Int();
    public readonly string EggType = row.Text();
    public readonly string EggWeight = row.Text();
    public readonly int BreedCD = row.Int();
    public readonly int QualityWeight = row.Int();
    public readonly int QualityWeightUp = row.Int();
    public readonly float ADAddQualityWeight = row.Float();
    public readonly float BodyPartsWeight = row.Float();
    public readonly float ADAddBodyPartsWeight = row.Float();
    public readonly string FourResultsWeight = row.Text();
    public readonly string FourResultsWeightUp = row.Text();
    public readonly int QualityScore = row.Int();
    /// <summary>
    /// The least score for this quality. GetQualityByScore takes the last row that qualifies, so
    /// the values must rise down the table: with 0, 50 and 80, a score of 60 gives the second row.
    /// </summary>
    public readonly int MantisScore = row.Int();
}
