namespace Mantis.Game;

/// <summary>One total of training-event adverts that earns a mantis.</summary>
public sealed class Static_AdsCountReward_t(CSVRow row) : ITableRow<Static_AdsCountReward_t>
{
    public static Static_AdsCountReward_t Read(CSVRow cells) => new(cells);

    public readonly long Count = row.Long();
}
