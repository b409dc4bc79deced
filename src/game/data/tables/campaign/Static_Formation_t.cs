namespace Mantis.Game;

/// <summary>Where a level's enemies stand.</summary>
public sealed class Static_Formation_t(CSVRow row) : ITableRow<Static_Formation_t>
{
    public static Static_Formation_t Read(CSVRow cells) => new(cells);

    public readonly string ID = row.Text();

    /// <summary>Items of x&amp;y&amp;index joined by "|"; an index above 1000 is a boss.</summary>
    public readonly string FormationMsg = row.Text();
}
