namespace Mantis.Game;

/// <summary>One training event: a little story with two choices.</summary>
public sealed class Static_MantisEvent_t(CSVRow row) : ITableRow<Static_MantisEvent_t>
{
    public static Static_MantisEvent_t Read(CSVRow cells) => new(cells);

    public readonly int BubbleId = row.Int();
    public readonly int EventType = row.Int();
    public readonly int TriggerWeight = row.Int();

    /// <summary>The event can be drawn on reaching this level.</summary>
    public readonly int Unlock = row.Int();
    public readonly int RewardType = row.Int();

    /// <summary>The first choice's value; for gold and diamonds, in hours of idle income.</summary>
    public readonly float RewardValue1 = row.Float();
    public readonly float RewardValue2 = row.Float();
    public readonly string RewardDes = row.Text();
    public readonly string UnlockDes = row.Text();
    public readonly string Describe = row.Text();
    public readonly string OptionDescribe1 = row.Text();
    public readonly string OptionDescribe2 = row.Text();
    public readonly string Remarks = row.Text();
}
