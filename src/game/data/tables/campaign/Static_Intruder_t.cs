/*
 * Copies one row of the intruder table into read-only fields. Field initializers run from top to
 * bottom and each takes the next cell of the row, so the order of the fields is the order of the
 * columns: moving, adding or removing one shifts every later value.
 */
namespace Mantis.Game;

/// <summary>One creature that raids the garden, with three weighted sizes of reward.</summary>
public sealed class Static_Intruder_t(CSVRow row) : ITableRow<Static_Intruder_t>
{
    public static Static_Intruder_t Read(CSVRow cells) => new(cells);

    public readonly string Id = row.Text();
    public readonly string Name = row.Text();
    public readonly int Weight = row.Int();
    public readonly string Mod = row.Text();
    public readonly int HP = row.Int();
    public readonly int MSPD = row.Int();
    public readonly float Shape = row.Float();
    public readonly string RewardPropType = row.Text();
    public readonly string RewardPropNum1 = row.Text();
    public readonly string RewardPropNum2 = row.Text();
    public readonly string RewardPropNum3 = row.Text();
    public readonly string RewardPropNumWeight = row.Text();
    public readonly string Talent = row.Text();
}
