using MemoryPack;

namespace Mantis.Game;

/// <summary>A training event that waits for the player's choice.</summary>
[MemoryPackable(GenerateType.VersionTolerant, SerializeLayout.Sequential)]
public sealed partial class TrainEventInfo
{
    public long eventUID;

    /// <summary>0 for an event that concerns no mantis.</summary>
    public long mantisUID;

    /// <summary>The BubbleId of its row in the MantisEvent table.</summary>
    public int eventID;

    /// <summary>A <see cref="RewardType"/>.</summary>
    public int rewardType;
    public float selectRewardCount;
    public float cancleRewardCount;

    /// <summary>The talent on offer, or the one to raise at its present level.</summary>
    public TalentInfo? talentInfo;
}
