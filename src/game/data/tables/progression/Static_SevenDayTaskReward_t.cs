/*
 * Reads one point reward in column order; StaticSevenDayTaskReward relies on the order of these
 * rows.
 */
namespace Mantis.Game;

/// <summary>One reward for the points of a challenge round.</summary>
public sealed class Static_SevenDayTaskReward_t(CSVRow row) : ITableRow<Static_SevenDayTaskReward_t>
{
    public static Static_SevenDayTaskReward_t Read(CSVRow cells) => new(cells);

    public readonly string Id = row.Text();
    /// <summary>
    /// The last row's round caps the requested one, so the highest round must come last.
    /// </summary>
    public readonly int Round = row.Int();
    public readonly int RequirePoint = row.Int();
    public readonly string RewardType = row.Text();
    public readonly string RewardId = row.Text();
    public readonly string RewardNum = row.Text();
    public readonly string Des = row.Text();
}
