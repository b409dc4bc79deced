/*
 * Checks how AdManager loads and shows rewarded adverts and when it pays, with FakePublisher in
 * place of the real SDK. Start brings the managers up to the first preload, then the tests play
 * the SDK by calling the callbacks on mSdk.Video. Ask requests an advert and collects the reward
 * in mRewards, and Run moves time for the delayed loads.
 */
using Mantis.Game;
using Zq.Settings;

namespace Mantis.Tests;

public class AdvertTests : ServiceTest
{
    const string StillLoading = "广告正在加载中...";

    readonly FakePublisher mSdk = new();
    readonly List<AdCloseType> mRewards = [];

    /// <summary>
    /// The prefix is cut by length without being compared, so names shorter than it would throw.
    /// </summary>
    string Events => string.Join(' ', mSdk.Events.Select(sent => sent.Name["mavelo_game_".Length..]));

    [Theory]
    [InlineData(AD_SHOW_TYPE.Pass, "广告模式：跳过")]
    [InlineData(AD_SHOW_TYPE.Simulation, "广告模式：模拟")]
    public void WithoutRealAdvertsTheRewardComesAtOnce(AD_SHOW_TYPE mode, string toast)
    {
        Start(mode);
        Ask();
        Assert.Equal([AdCloseType.FINISHED], mRewards);
        Assert.True(Shows(toast));
        Run(20);
        Assert.Equal("show_end", Events);
    }

    /// <summary>
    /// Completion and verification each suffice for the reward, but both together still pay once. A
    /// broken video reports show_end without paying.
    /// </summary>
    [Theory]
    [InlineData("complete verified closed", 1, "show show_end")]
    [InlineData("verified closed", 1, "show show_end")]
    [InlineData("complete closed", 1, "show show_end")]
    [InlineData("refused closed", 0, "show")]
    [InlineData("skipped closed", 0, "show")]
    [InlineData("broken closed", 0, "show show_end")]
    public void OnlyAWatchedAdvertPaysAndOnlyOnce(string reports, int rewards, string events)
    {
        Start();
        mSdk.Video.OnRewardAdLoaded();
        Run(20);
        // Drops the events of starting and loading, so that only those of the show are compared.
        mSdk.Events.Clear();
        Ask();
        mSdk.Video.OnRewardedAdShow();
        foreach (var report in reports.Split(' '))
            Report(report)();

        Assert.Equal((1, rewards, events), (mSdk.Shows, mRewards.Count, Events));
        // The next load does not start inside the closing callback but within the following two
        // seconds.
        Assert.Single(mSdk.Loads);
        Run(2);
        Assert.Equal(2, mSdk.Loads.Count);
    }

    [Fact]
    public void ARewardThatThrowsIsNotPaidAgain()
    {
        Start();
        mSdk.Video.OnRewardAdLoaded();
        AdManager.Instance.ShowRewardAd("金币不足", _ => throw new IOException());
        // The exception reaches the SDK's call, yet the reward counts as given: the later
        // verification does not call the action again.
        Assert.Throws<IOException>(mSdk.Video.OnVideoComplete);
        Assert.Null(Record.Exception(Report("verified")));
    }

    [Fact]
    public void AFailedLoadIsRepeatedInTenSecondsOrSoonerWhenThePlayerAsks()
    {
        Start();
        Assert.Equal("sdk-device", Assert.Single(mSdk.Loads).UserId);
        mSdk.Video.OnLoadError(20001, "no fill");
        Assert.EndsWith("\"ad_code\":\"20001\",\"result\":\"失败\"}", mSdk.Events[^1].Json);
        Run(9.5f);
        Assert.Single(mSdk.Loads);
        Run(0.5f);
        Assert.Equal(2, mSdk.Loads.Count);

        mSdk.Video.OnLoadError(20001, "no fill");
        // Asking cuts the ten-second wait short, but the request is not remembered: the player
        // gets a message, and no advert is shown by itself.
        Ask();
        Assert.True(Shows(StillLoading));
        Run(2);
        Assert.Equal((3, 0, 0), (mSdk.Loads.Count, mSdk.Shows, mRewards.Count));
    }

    [Fact]
    public void ASilentLoadIsGivenUpAfterThirtySecondsButStillCountsLate()
    {
        Start();
        Ask();
        Run(29.5f);
        Assert.Equal((1, 0), (mSdk.Loads.Count, Logged.Warnings.Count));
        Run(0.5f);
        Assert.Equal(["【AdManager】PreLoadAd 回调超时"], Logged.Warnings);

        // The timeout only logs and lets go of the wait; an advert that arrives afterwards can
        // still be shown.
        mSdk.Video.OnRewardAdLoaded();
        Ask();
        Assert.Equal(1, mSdk.Shows);
    }

    [Fact]
    public void AnAdvertThatWentStaleIsReplacedNotShown()
    {
        Start();
        mSdk.Video.OnRewardAdLoaded();
        // The advert was loaded, so only the readiness check at the moment of showing can reject
        // it.
        mSdk.IsReady = false;
        Ask();
        Run(2);
        Assert.Equal((0, 2), (mSdk.Shows, mSdk.Loads.Count));
    }

    /// <summary>Runs up to the moment of the first preload.</summary>
    void Start(AD_SHOW_TYPE mode = AD_SHOW_TYPE.Real)
    {
        // The mode and the fake publisher have to be in place before the managers start.
        Settings.AdShowType = mode;
        Globals.Set<IPublisherSdk>(mSdk);
        AddOverlays();
        Add<AdManager>();
        var manager = Add<SDKManager>();
        var init = manager.StartRoutine(manager.Init());
        Await(() => init.IsDone);
        Run(2);
    }

    void Ask() => AdManager.Instance.ShowRewardAd("金币不足", mRewards.Add);

    /// <summary>
    /// Returns the callback without calling it, so a test can also wrap it. Any unknown word acts
    /// as "closed", and a misspelt report would therefore go unnoticed.
    /// </summary>
    Action Report(string what) =>
        what switch
        {
            "complete" => mSdk.Video.OnVideoComplete,
            "verified" => () => mSdk.Video.OnRewardVerify(true, 5, "金币"),
            "refused" => () => mSdk.Video.OnRewardVerify(false, 5, "金币"),
            "skipped" => mSdk.Video.OnAdVideoDidSkip,
            "broken" => mSdk.Video.OnVideoError,
            _ => mSdk.Video.OnRewardedAdClosed,
        };
}
