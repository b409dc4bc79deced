namespace Mantis.Game;

/// <summary>One total of training-event adverts that earns a mantis.</summary>
public sealed class Static_AdsCountReward_t(CSVRow row)
{
    public readonly long Count = row.Long();
}
