namespace Mantis.Game;

/// <summary>How the mantises of one career move and attack.</summary>
public sealed class Static_CareerAttrTemplate_t(CSVRow row) : ITableRow<Static_CareerAttrTemplate_t>
{
    public static Static_CareerAttrTemplate_t Read(CSVRow cells) => new(cells);

    public readonly int Career = row.Int();
    public readonly int HP = row.Int();
    public readonly int ATK = row.Int();

    /// <summary>Divides the attack cooldown: higher is faster.</summary>
    public readonly float BAT = row.Float();
    public readonly int MSPD = row.Int();
    public readonly int FOF = row.Int();
    public readonly string NormalAttack = row.Text();
}
