namespace Mantis.Game;

/// <summary>The point rewards of the seven-day challenge, in rising order.</summary>
public sealed class StaticSevenDayTaskReward()
    : KeyedTable<string, Static_SevenDayTaskReward_t>(
        "SevenDayTaskReward",
        nameof(Static_SevenDayTaskReward_t.Id)
    )
{
    public Static_SevenDayTaskReward_t? GetSevenTaskReward(string? id) => Find(id);

    /// <summary>The rewards of a round. The last round repeats for ever.</summary>
    public List<Static_SevenDayTaskReward_t> GetTaskRewardByRound(int roundIndex) =>
        FindAll(row => row.Round == Math.Min(roundIndex, Rows[^1].Round));

    public int GetMaxPoint() => Rows.Count > 0 ? Rows[^1].RequirePoint : 0;
}
