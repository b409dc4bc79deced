namespace Mantis.Game;

/// <summary>What a training event offers.</summary>
public enum RewardType
{
    None = 0,
    GetGold = 1,
    GetDiamond = 2,
    GetTalent = 3,
    TalentUp = 4,
    TalentForget = 5,
    QualificationUp = 6,
    GetExp = 7,
}
