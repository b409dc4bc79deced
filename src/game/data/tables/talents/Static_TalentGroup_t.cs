/*
 * Ties a group's ID to its talents, kept as one string that StaticTalentGroup splits at semicolons
 * on each lookup.
 */
namespace Mantis.Game;

/// <summary>One set of talents for enemies.</summary>
public sealed class Static_TalentGroup_t(CSVRow row) : ITableRow<Static_TalentGroup_t>
{
    public static Static_TalentGroup_t Read(CSVRow cells) => new(cells);

    public readonly string ID = row.Text();
    public readonly string TalentGroup = row.Text();
}
