/*
 * Holds one line of Enemy.csv, each field filled from the column of its own name.
 */
namespace Mantis.Game;

/// <summary>One boss.</summary>
public sealed class Static_Enemy_t(CSVRow row) : ITableRow<Static_Enemy_t>
{
    public static Static_Enemy_t Read(CSVRow cells) => new(cells);

    public readonly string Id = row.Text();
    public readonly string Name = row.Text();
    public readonly string Mod = row.Text();
    public readonly string NormalAttack = row.Text();
    /// <summary>
    /// These four take whole numbers only: "1.5" throws and an empty cell gives 0, whereas Shape
    /// also takes fractions.
    /// </summary>
    public readonly int HP = row.Int();
    public readonly int ATK = row.Int();
    public readonly int MSPD = row.Int();
    public readonly int ASPD = row.Int();
    public readonly string TalentGroup = row.Text();
    public readonly string TalentLevel = row.Text();
    public readonly float Shape = row.Float();
}
