namespace Mantis.Game;

/// <summary>The advert totals that earn a mantis, in rising order.</summary>
public sealed class StaticAdsCountReward()
    : KeyedTable<long, Static_AdsCountReward_t>("AdsCountReward", nameof(Static_AdsCountReward_t.Count))
{
    public bool IsHasTimes(long times) => mDatas.ContainsKey(times);

    /// <summary>The next total above <paramref name="times"/>, or -1.</summary>
    public long GetNextTimes(long times) => Rows.FirstOrDefault(row => row.Count > times)?.Count ?? -1;
}
