namespace Mantis.Game;

/// <summary>The egg of one quality.</summary>
public sealed class Static_MantisEgg_t(CSVRow row) : ITableRow<Static_MantisEgg_t>
{
    public static Static_MantisEgg_t Read(CSVRow cells) => new(cells);

    public readonly int Egg = row.Int();

    /// <summary>Seconds until it hatches.</summary>
    public readonly int EggTime = row.Int();
    public readonly int Mod = row.Int();
}
