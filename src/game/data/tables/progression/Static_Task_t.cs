namespace Mantis.Game;

/// <summary>One main quest, achievement or challenge task.</summary>
public sealed class Static_Task_t(CSVRow row) : ITableRow<Static_Task_t>
{
    public static Static_Task_t Read(CSVRow cells) => new(cells);

    /// <summary>A challenge task's id is prefix_round_(day * 100 + n).</summary>
    public readonly string ID = row.Text();
    public readonly string TaskNext = row.Text();
    public readonly int IsDiscard = row.Int();
    public readonly int TaskKind = row.Int();
    public readonly int TaskGroup = row.Int();
    public readonly int TaskType = row.Int();

    /// <summary>The level, upgrade or quality in question; -1 for any.</summary>
    public readonly int FinishCondition = row.Int();
    public readonly int CompleteNumber = row.Int();

    /// <summary>0 when a challenge task counts only from its own day, not from the round's start.</summary>
    public readonly int CompleteType = row.Int();
    public readonly string Des = row.Text();
    public readonly string GoodsType = row.Text();
    public readonly string RewardIDs = row.Text();
    public readonly string RewardCount = row.Text();
}
