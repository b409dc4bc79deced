/*
 * Reads one piece from its row, cell by cell in field order, so the fields must stay in column
 * order. StaticMantisBodyParts filters its random draws on position, quality and career.
 */
namespace Mantis.Game;

/// <summary>One head, claw or body.</summary>
public sealed class Static_MantisBodyParts_t(CSVRow row) : ITableRow<Static_MantisBodyParts_t>
{
    public static Static_MantisBodyParts_t Read(CSVRow cells) => new(cells);

    public readonly string Id = row.Text();
    public readonly string Name = row.Text();

    /// <summary>The number of the piece's art.</summary>
    public readonly string Mod = row.Text();
    public readonly string Talent = row.Text();

    /// <summary>A <see cref="MantisPartType"/>.</summary>
    public readonly int Position = row.Int();
    public readonly int Quality = row.Int();
    public readonly int HP = row.Int();
    public readonly int ATK = row.Int();
    /// <summary>
    /// GetRandomMantisPart needs an exact match here; the draw by position and quality alone
    /// ignores it.
    /// </summary>
    public readonly int CareerTendency = row.Int();
    public readonly string SellProp = row.Text();
    public readonly string PropValue = row.Text();
}
