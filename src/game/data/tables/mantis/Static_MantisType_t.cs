namespace Mantis.Game;

/// <summary>One type of mantis that can be owned or fought.</summary>
public sealed class Static_MantisType_t(CSVRow row) : ITableRow<Static_MantisType_t>
{
    public static Static_MantisType_t Read(CSVRow cells) => new(cells);

    public readonly string Id = row.Text();

    /// <summary>Types of one name breed true, and only one of them may fight at a time.</summary>
    public readonly string Name = row.Text();
    public readonly int CareerTendency = row.Int();
    public readonly int HP = row.Int();
    public readonly int ATK = row.Int();
    public readonly int Quality = row.Int();

    /// <summary>A <see cref="MantisKind"/>.</summary>
    public readonly int SpecialUnits = row.Int();
    public readonly string SellProp = row.Text();
    public readonly string PropValue = row.Text();
    public readonly int ReleaseMethod = row.Int();
    public readonly string GetInstruction = row.Text();
    public readonly string AccessoryHead = row.Text();
    public readonly string AccessoryClaw = row.Text();
    public readonly string AccessoryBody = row.Text();
    public readonly string SuperSkill = row.Text();
    public readonly string NormalAttack = row.Text();
    public readonly string TalentLevel = row.Text();
    public readonly string UniqueTalent = row.Text();
    public readonly string UniqueTalentLevel = row.Text();

    /// <summary>The two parent types of a type bred by formula; otherwise empty.</summary>
    public readonly string EvolveSourceMantis = row.Text();
    public readonly float EvolveProbability = row.Float();
    public readonly string SampleAddAttributyeType = row.Text();
    public readonly string SampleAddAttributyeValue = row.Text();
    public readonly string GoodsType = row.Text();
    public readonly string RewardIDs = row.Text();
    public readonly string RewardCount = row.Text();
}
