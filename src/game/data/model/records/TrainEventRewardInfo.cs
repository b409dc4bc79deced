namespace Mantis.Game;

/// <summary>What a settled training event gave.</summary>
public sealed class TrainEventRewardInfo
{
    public TrainEventType eventType;
    public long mantisUID;
    public List<GoodsInfo> goodsList = [];
    public TalentInfo? talentInfo;
    public float ziZhiUp;
}

/// <summary>The kinds of <see cref="TrainEventRewardInfo"/>.</summary>
public enum TrainEventType
{
    None = 0,
    AddGold = 1,
    AddDiamond = 2,
    AddTalent = 3,
    UpLevelTalent = 4,
    RemoveTalent = 5,
    UpZiZhi = 6,
}
