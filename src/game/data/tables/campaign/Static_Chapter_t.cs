namespace Mantis.Game;

/// <summary>One level of the campaign: its enemies, rewards, idle income and unlocks.</summary>
public sealed class Static_Chapter_t(CSVRow row) : ITableRow<Static_Chapter_t>
{
    public static Static_Chapter_t Read(CSVRow cells) => new(cells);

    public readonly int Chapter = row.Int();
    public readonly int LevelId = row.Int();
    public readonly int Level = row.Int();
    public readonly string Name = row.Text();

    /// <summary>The level's slot on its chapter's road, from 1.</summary>
    public readonly int LevelPosition = row.Int();
    public readonly float FightPower = row.Float();

    /// <summary>Enemies attack with (1 + this) times their base attack.</summary>
    public readonly float FightPowerAtk = row.Float();

    /// <summary>Enemies have (1 + this) times their base health.</summary>
    public readonly float FightPowerHp = row.Float();
    public readonly int DisplayBattlePower = row.Int();
    public readonly string RewardPropType = row.Text();
    public readonly string RewardPropNum = row.Text();
    public readonly int ChapterTypeIcon = row.Int();
    public readonly string ChapterRewardIcon = row.Text();
    public readonly string Formation = row.Text();

    /// <summary>The enemy types by formation index, or one Enemy id on a boss level.</summary>
    public readonly string Mantis = row.Text();
    public readonly string TalentGroup = row.Text();
    public readonly string TalentLevel = row.Text();
    public readonly string MantisQuality = row.Text();
    public readonly string UnlockIntruder = row.Text();
    public readonly int IntruderLevel = row.Int();
    public readonly string UnlockQuality = row.Text();
    public readonly string UnlockPrompt = row.Text();
    public readonly string OnHookPropType = row.Text();

    /// <summary>Idle income per hour.</summary>
    public readonly string OnHookPropNum = row.Text();
    public readonly string BattleGrids = row.Text();
    public readonly int BattleMantisNum = row.Int();
    public readonly int ADExpReward = row.Int();
    public readonly int Line = row.Int();
    public readonly int LevelMapIcon = row.Int();
}
