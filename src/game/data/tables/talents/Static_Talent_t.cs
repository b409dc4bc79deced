namespace Mantis.Game;

/// <summary>One talent that a mantis can hold.</summary>
public sealed class Static_Talent_t(CSVRow row) : ITableRow<Static_Talent_t>
{
    public static Static_Talent_t Read(CSVRow cells) => new(cells);

    public readonly string ID = row.Text();
    public readonly string Name = row.Text();
    public readonly string Icon = row.Text();
    public readonly string SkillType = row.Text();

    /// <summary>Names the skill asset; empty or "0" for none.</summary>
    public readonly string SkillConfig = row.Text();

    /// <summary>A block such as {10/20/30} holds one value per level.</summary>
    public readonly string Describe = row.Text();
}
