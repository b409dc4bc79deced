/*
 * Reads one sign-in reward in column order.
 */
namespace Mantis.Game;

/// <summary>The reward of one sign-in day.</summary>
public sealed class Static_SignIn_t(CSVRow row) : ITableRow<Static_SignIn_t>
{
    public static Static_SignIn_t Read(CSVRow cells) => new(cells);

    /// <summary>
    /// Must run from 1 without gaps, because GetSignInData wraps by row count: with 7 rows, day 8
    /// finds 1.
    /// </summary>
    public readonly int DayIndex = row.Int();
    public readonly int GoodsType = row.Int();
    public readonly string GoodsID = row.Text();
    public readonly int GoodsCount = row.Int();
}
