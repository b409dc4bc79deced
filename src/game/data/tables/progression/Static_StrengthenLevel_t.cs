namespace Mantis.Game;

/// <summary>One level of one upgrade.</summary>
public sealed class Static_StrengthenLevel_t(CSVRow row)
{
    /// <summary>A <see cref="StrengthType"/>.</summary>
    public readonly int Id = row.Int();
    public readonly string Name = row.Text();
    public readonly int Sort = row.Int();
    public readonly int Level = row.Int();
    public readonly float ATRValue = row.Float();
    public readonly int ATRType = row.Int();

    /// <summary>The value is shown multiplied by this.</summary>
    public readonly int Condition = row.Int();
    public readonly string AddString = row.Text();
    public readonly string ConsumeProp = row.Text();

    /// <summary>Negative: the price of reaching this level is stored as a change.</summary>
    public readonly string ConsumeNum = row.Text();

    /// <summary>The level that must be passed first.</summary>
    public readonly int ChapterUnlock = row.Int();
    public readonly int PageType = row.Int();
    public readonly string Describe = row.Text();
}
