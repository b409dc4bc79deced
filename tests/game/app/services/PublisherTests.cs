/*
 * Checks SDKManager against a fake publisher: starting up with retries, the AB test value,
 * compliance calls and the events it passes on. The constructor registers the fake before adding
 * the manager. StartInit only starts the routine, which then advances as Run moves the frames, and
 * tests that need no finished start leave it out.
 */
using Mantis.Game;

namespace Mantis.Tests;

public class PublisherTests : ServiceTest
{
    const string RetryPrompt = "初始化失败，请确保应用已开启网络权限，点击重试";

    readonly FakePublisher mSdk = new();
    readonly SDKManager mManager;

    public PublisherTests()
    {
        Globals.Set<IPublisherSdk>(mSdk);
        mManager = Add<SDKManager>();
    }

    [Fact]
    public void AfterThreeAutomaticRetriesEachOneWaitsForThePlayer()
    {
        AddOverlays();
        // Calls 1 to 5 fail: the first, three automatic retries and the one after the first tap.
        // The second tap brings call 6, which succeeds.
        mSdk.FailuresLeft = 5;
        var init = StartInit();
        Run(1.25f, frame: 0.05f);
        Assert.Equal((3, false), (mSdk.InitCalls, Shows(RetryPrompt)));

        foreach (var calls in new[] { 4, 5 })
        {
            // Ten seconds are far more than the automatic retries need, so an unchanged number of
            // calls shows that the routine waits for the player.
            Run(10);
            Assert.Equal((calls, true, false), (mSdk.InitCalls, Shows(RetryPrompt), init.IsDone));
            TapOk();
        }
        Run(2);
        Assert.True(init.IsDone);
        Assert.Equal("sdk-device", mManager.GetDeviceId());
    }

    /// <summary>
    /// The number in the text is one above that of the group, so "test_3" gives Test_2. A missing
    /// value gives Test_1.
    /// </summary>
    [Theory]
    [InlineData("test_1", ABTestGroup.Default)]
    [InlineData("test_3", ABTestGroup.Test_2)]
    [InlineData(null, ABTestGroup.Test_1)]
    public void StartUpWaitsForTheABValue(string? value, ABTestGroup group)
    {
        (Settings.ABTestEnable, mSdk.ABValue) = (true, value);
        // No row expects Test_5, so a group left unchanged would fail.
        ABTestManager.Instance.Init(ABTestGroup.Test_5);
        var init = StartInit();
        Run(5);
        Assert.False(init.IsDone);

        // Start-up goes on only after this callback; five seconds alone did not end it.
        mSdk.ABListener!(true, "{}");
        Run(1);
        Assert.Equal((true, group), (init.IsDone, ABTestManager.Instance.mABTestConfig));
    }

    [Fact]
    public void ComplianceGoesThroughTheSdkWhichCanEndTheGame()
    {
        StartInit();
        Run(1);
        List<bool> verdicts = [];
        mManager.VerifySensitiveWords("kind", verdicts.Add);
        mManager.VerifySensitiveWords("rude", verdicts.Add);
        Assert.Equal([true, false], verdicts);
        // Both calls have to return true, and the second is made only if the first does.
        Assert.True(mManager.OpenUserProtocol() && mManager.OpenPersonalPrivacySettingWindow());
        Assert.Equal(["agreement", "privacy"], mSdk.OpenedPages);

        mSdk.AntiAddiction!();
        Assert.True(Device.WantsToQuit);
    }

    [Fact]
    public void EventsReachThePublisherInItsFormat()
    {
        // The advert event takes its rit_id from this setting.
        Settings.AdId_Android = "77";
        DataAnalyticsManager.OnGameInit(DataGameInitSetp.LoadRes);
        DataAnalyticsManager.OnGuideEvent(3, 2, "喂食");
        DataAnalyticsManager.TaskMainThread(null, "孵化");
        DataAnalyticsManager.EndBattle(5, 0, isWin: false);
        DataAnalyticsManager.BreederFinished("a", "b", 0.1f, 2, "c", 1.5f);
        DataAnalyticsManager.OnRewardVideoShow("金币不足");

        // The numbers 3 and 2 of the guide step become 3002, a null task id becomes empty text,
        // and 0.1f is written as 0.1. The expected text takes its line ends from the source, so
        // they must stay plain \n.
        Assert.Equal(
            """
            mavelo_game_init {"initid":4,"initname":"加载资源","network":"WiFi"}
            mavelo_game_guide {"guideid":3002,"guidedesc":"喂食"}
            mavelo_game_task {"tasktype":"主线任务","taskid":"","taskname":"孵化","result":1}
            custom_event_end_battle {"levelid":5,"curPower":0,"win":"失败"}
            custom_event_breeder_finished {"parenttype1":"a","parenttype2":"b","parentzizhi1":0.1,"parentzizhi2":2,"childtype":"c","childzizhi":1.5}
            mavelo_game_show {"ad_type":"激励视频","rit_id":"77","ad_position":"金币不足","ad_position_type":"多倍奖励","rit_scene":"0","rit_scene_describe":"3","growth_deepevent":1}
            """,
            string.Join('\n', mSdk.Events.Select(sent => $"{sent.Name} {sent.Json}"))
        );
        // The lost battle also goes to the log under another name, with the same level and power.
        Assert.Contains("GameEvent: OnGameLevelFail=5,0", Logged.Infos);
    }

    Routine StartInit() => mManager.StartRoutine(mManager.Init());
}
