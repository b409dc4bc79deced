namespace Mantis.Game;

/// <summary>What the publisher's SDK is told when a video is wanted.</summary>
public sealed record RewardVideoRequest(string AndroidAdId, string IosAdId, string UserId)
{
    public int Orientation { get; init; } = 1;
    public int ImageWidth { get; init; } = 1080;
    public int ImageHeight { get; init; } = 1920;
    public string RewardName { get; init; } = "金币";
    public int RewardAmount { get; init; } = 5;
    public bool ShowsDownloadPopup { get; init; }
}

/// <summary>The rewarded-video player of the publisher's SDK.</summary>
public interface IRewardVideo
{
    bool IsReady { get; }

    void Load(RewardVideoRequest request);

    void Show();
}
