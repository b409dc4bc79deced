namespace Mantis.Game;

/// <summary>The training events.</summary>
public sealed class StaticMantisEvent()
    : KeyedTable<int, Static_MantisEvent_t>("MantisEvent", nameof(Static_MantisEvent_t.BubbleId))
{
    public Static_MantisEvent_t? GetMantisEvent(int eventID) => Find(eventID);

    public IReadOnlyDictionary<int, Static_MantisEvent_t> GetAllDatas() => mDatas;

    /// <summary>
    /// Weights are listed in row order, so the drawn index is also the row's position; an index
    /// outside the rows gives null.
    /// </summary>
    public Static_MantisEvent_t? GetRandomEventByWeight() =>
        Rows.ElementAtOrDefault(RandomHelper.RandomWeightsIndex([.. Rows.Select(row => row.TriggerWeight)]));
}
