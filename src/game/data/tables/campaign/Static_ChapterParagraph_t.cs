/*
 * Holds one line of ChapterParagraph.csv, each field filled from the column of its own name. An
 * empty number cell reads as 0, but a missing column throws.
 */
namespace Mantis.Game;

/// <summary>One chapter on the campaign map.</summary>
public sealed class Static_ChapterParagraph_t(CSVRow row) : ITableRow<Static_ChapterParagraph_t>
{
    public static Static_ChapterParagraph_t Read(CSVRow cells) => new(cells);

    public readonly int Chapter = row.Int();
    public readonly string Name = row.Text();
    public readonly int Line = row.Int();
    public readonly int LevelMapIcon = row.Int();
    public readonly int SeatPoint = row.Int();
    public readonly int MapIcon = row.Int();
    public readonly string RewardDescription = row.Text();
}
