/*
 * Runs the world clock against three test time servers whose replies the tests compose byte by
 * byte. A test calls Start, which writes the settings and only then adds the components, answers a
 * query through a TimeServer and awaits either trust or a logged failure. Trust is read from
 * IsWorldTimeSafe and the correction from Offset. Simulated time passes through Run, while Clock
 * sets what the device believes.
 */
using Mantis.Game;

namespace Mantis.Tests;

public class WorldTimeTests : ServiceTest
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so no case sees another's
    /// queries.
    /// </summary>
    readonly TimeServer[] mServers = [new(), new(), new()];

    public WorldTimeTests()
        : base(NoonAfterBuild) { }

    static WorldTimeManager World => WorldTimeManager.Instance;
    /// <summary>
    /// Milliseconds by which the world time runs ahead of the device's: a server 30.25 seconds
    /// ahead gives 30,250, and one that is behind gives a negative number.
    /// </summary>
    static long Offset => World.TimestampNow() - Utils.TimestampNow();

    public override void Dispose()
    {
        Array.ForEach(mServers, server => server.Dispose());
        base.Dispose();
    }

    /// <summary>
    /// The rows at 30 and 30.25 seconds enclose the limit: the first leaves the offset at 0, the
    /// second is corrected in full. The negative rows show the same for a server that is behind.
    /// </summary>
    [Theory]
    [InlineData(-20, 0)]
    [InlineData(30, 0)]
    [InlineData(30.25, 30_250)]
    [InlineData(-40, -40_000)]
    [InlineData(3600, 3_600_000)]
    [InlineData(-86_400, -86_400_000)]
    public void TheFirstAnswerIsTrustedAndCorrectsOnlyALargeError(double serverAhead, long expectedOffset)
    {
        Start();
        Assert.False(World.IsWorldTimeSafe());
        // The second server in the list answers first, so it is the arrival that decides and not
        // the place in the list.
        mServers[1].Answer(ReplyAhead(serverAhead));
        Await(World.IsWorldTimeSafe);

        // A failure is logged, so once the later one shows, the late answer has had its chance.
        mServers[0].Answer(ReplyAhead(9999));
        mServers[2].Answer([1]);
        Await(() => Logged.Warnings.Count == 1);
        Assert.Equal(expectedOffset, Offset);
    }

    [Fact]
    public void MovingTheClockWhileAwayGainsNothing()
    {
        Start(servers: 1);
        var real = Clock.GetUtcNow();
        mServers[0].Answer(TimeServer.Reply(real));
        Await(World.IsWorldTimeSafe);

        Clock.Advance(TimeSpan.FromDays(1));
        // Coming back into focus withdraws the trust, so the day added to the device's clock has
        // to be confirmed by a server before it counts.
        Stage.SetFocus(true);
        Assert.False(World.IsWorldTimeSafe());
        Run(1);
        mServers[0].Answer(TimeServer.Reply(real.AddSeconds(1)));
        Await(World.IsWorldTimeSafe);

        Assert.Equal(real.AddSeconds(1).ToUnixTimeMilliseconds(), World.TimestampNow());
    }

    [Theory]
    [InlineData("too short")]
    [InlineData("a client's packet")]
    [InlineData("stratum 0")]
    [InlineData("stratum 16")]
    [InlineData("the alarm of an unsynchronised clock")]
    [InlineData("version 0")]
    [InlineData("version 5")]
    [InlineData("no time")]
    [InlineData("a reply to another request")]
    [InlineData("1968, the earliest of the first era")]
    [InlineData("before the build")]
    [InlineData("long after the build")]
    public void RubbishIsRefusedAndTheServerAskedAgain(string fault)
    {
        Start(servers: 1);
        // Being 100 seconds ahead is beyond what is tolerated, so a damaged reply that was
        // believed would show as an offset of 100,000 instead of 0.
        var good = ReplyAhead(100);
        // Bytes 40 to 47 hold the transmit time. With only the top bit of its seconds set, this is
        // the smallest value that is still counted from 1900.
        byte[] earliestOfFirstEra = [.. good[..40], 0x80, 0, 0, 0, 0, 0, 0, 0];
        // The cases start from a good reply and spoil one thing, except the two that send a date
        // outside the accepted span. In the first byte the version fills the middle three bits,
        // hence 5 << 3. The reply to another request has good bytes and differs only in what it
        // echoes.
        mServers[0]
            .Answer(
                fault switch
                {
                    "too short" => good[..47],
                    "a client's packet" => [0x1B, .. good[1..]],
                    "stratum 0" => [good[0], 0, .. good[2..]],
                    "stratum 16" => [good[0], 16, .. good[2..]],
                    "the alarm of an unsynchronised clock" => [(byte)(good[0] | 0b11_000_000), .. good[1..]],
                    "version 0" => [(byte)(good[0] & 0b11_000_111), .. good[1..]],
                    "version 5" => [(byte)(good[0] & 0b11_000_111 | 5 << 3), .. good[1..]],
                    "no time" => [.. good[..40], .. new byte[8]],
                    "1968, the earliest of the first era" => earliestOfFirstEra,
                    "before the build" => TimeServer.Reply(Sntp.BuildDate.AddSeconds(-1)),
                    "long after the build" => TimeServer.Reply(Sntp.BuildDate.AddYears(20).AddDays(1)),
                    _ => good,
                },
                echoes: fault != "a reply to another request"
            );
        Await(() => Logged.All.Contains("获取时间失败"));
        Assert.Equal((false, 0), (World.IsWorldTimeSafe(), Offset));

        Run(1);
        mServers[0].Answer(ReplyAhead(100));
        Await(World.IsWorldTimeSafe);
    }

    /// <summary>The first byte: leap indicator, version and mode.</summary>
    [Theory]
    [InlineData(0b00_001_100)]
    [InlineData(0b00_100_100)]
    [InlineData(0b01_011_100)]
    [InlineData(0b10_011_100)]
    public void EveryVersionAndALeapSecondToComeAreBelieved(byte header)
    {
        // Only the first byte is on trial, as the rest comes from a good reply. The rows cover
        // versions 1, 3 and 4, and the leap indicators 01 and 10; 11 is the alarm that is refused
        // above.
        Start(servers: 1);
        mServers[0].Answer([header, .. ReplyAhead(100)[1..]]);
        Await(World.IsWorldTimeSafe);
    }

    /// <summary>The 32-bit seconds start over in February 2036; the time after that is read in the second era.</summary>
    [Theory]
    [InlineData("2037-06-01T08:30:00Z")]
    [InlineData("2036-02-07T06:28:17Z")]
    public void AnHonestAnswerAfter2036IsTrusted(string answer)
    {
        var time = DateTimeOffset.Parse(answer);
        // The device is put a year behind, so the final comparison can hold only if the answer was
        // really decoded and applied. One second past the rollover, as in the second row, the
        // seconds field holds just 1.
        Clock.SetUtcNow(time.AddYears(-1));
        Start(servers: 1);
        mServers[0].Answer(TimeServer.Reply(time));
        Await(World.IsWorldTimeSafe);

        Assert.Equal(time.ToUnixTimeMilliseconds(), World.TimestampNow());
    }

    [Fact]
    public void SilenceIsGivenUpEveryTenSecondsAndASlowAnswerStillCounts()
    {
        Start(servers: 1);
        // Start has already set a query going, so this one is turned away with a warning and its
        // callback is not run.
        World.StartRoutine(World.GetWorldTime(_ => Assert.Fail("A second query must not run.")));
        Assert.Equal(["当前正在更新世界时间，无法重复获取"], Logged.Warnings);

        Run(9.5f);
        Assert.Empty(Logged.Starting("获取时间失败"));
        // Now 22.5 seconds have passed: enough for two waits of ten and the pause between them,
        // too few for a third.
        Run(13);
        Assert.Equal(2, Logged.Starting("获取时间失败").Count);
        Assert.False(World.IsWorldTimeSafe());

        mServers[0].Answer(ReplyAhead(0));
        Await(World.IsWorldTimeSafe);
    }

    [Fact]
    public void AnExplicitUpdateAsksThePlayerAfterEachFailure()
    {
        AddOverlays();
        Start(servers: 1);
        // The query begun by Start has to fail first, because a second one is refused while it is
        // under way. Its failure is only logged; the explicit update below brings up the question.
        mServers[0].Answer([1]);
        Await(() => Logged.Infos.Contains("获取时间失败"));
        var update = World.StartRoutine(World.UpdateWorldTime());
        mServers[0].Answer([1]);
        Await(() => Shows("连接超时，请检查网络后重试"));

        TapOk();
        Stage.Step(0);
        mServers[0].Answer(ReplyAhead(0));
        Await(() => update.IsDone);
        Assert.True(World.IsWorldTimeSafe());
    }

    [Fact]
    public void WithTheCheckOffTheDeviceIsTrustedAndNobodyAsked()
    {
        Start(check: false);
        // With the check on, regaining focus would withdraw the trust; here it must not.
        Stage.SetFocus(true);
        Run(5);
        Assert.True(World.IsWorldTimeSafe());
        Assert.DoesNotContain(mServers, server => server.WasAsked);
    }

    [Theory]
    [InlineData(true, 5_000_000_000)]
    [InlineData(false, 0)]
    public void TheGmShiftIsStoredButCountsOnlyWithTheGmTool(bool hasGmTool, long expectedOffset)
    {
        // The two shifts add up. They are given in seconds and counted in milliseconds, so the sum
        // of 5,000,000,000 does not fit in 32 bits.
        Add<WorldTimeManager>().AddGMOffLineTime(2_500_000);
        World.AddGMOffLineTime(2_500_000);
        PrefsEx.Save();
        Restart();
        // Set after the restart and before the manager is added, so the stored shift is loaded
        // under the setting being tested.
        Settings.GM_TOOL_ENBALE = hasGmTool;
        Add<WorldTimeManager>();
        Assert.Equal(expectedOffset, Offset);
    }

    /// <summary>
    /// Takes the servers from the front of the list, so a test with one server must answer through
    /// mServers[0].
    /// </summary>
    void Start(int servers = 3, bool check = true)
    {
        Settings.NTP_CHECK_ENABLE = check;
        Settings.NtpServers = [.. mServers.Take(servers).Select(server => server.Address)];
        Add<CommonEvent>();
        Add<WorldTimeManager>();
    }

    /// <summary>
    /// Reads the clock at the moment of the call, so build the reply after any Run that should
    /// count towards it.
    /// </summary>
    byte[] ReplyAhead(double seconds) => TimeServer.Reply(Clock.GetUtcNow().AddSeconds(seconds));
}
