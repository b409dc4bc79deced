namespace Mantis.Game;

/// <summary>One set of talents for enemies.</summary>
public sealed class Static_TalentGroup_t(CSVRow row)
{
    public readonly string ID = row.Text();
    public readonly string TalentGroup = row.Text();
}
