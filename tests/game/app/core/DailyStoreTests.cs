/*
 * Checks when the daily store drops its marks: at midnight UTC+8, once, and only on time it can
 * trust. Tests move the fake clock with Restart or Run, and Open sets the services up anew after a
 * restart.
 */
using Mantis.Game;

namespace Mantis.Tests;

public class DailyStoreTests : ServiceTest
{
    int mNewDays;

    public DailyStoreTests()
        : base(NoonAfterBuild) { }

    /// <summary>
    /// From noon, 11.9 hours lead to 23:54 and 12 to midnight itself, which already counts as the
    /// new day. A clock set back by a day clears nothing.
    /// </summary>
    [Theory]
    [InlineData(11.9, true)]
    [InlineData(12, false)]
    [InlineData(72, false)]
    [InlineData(-24, true)]
    public void MarksSurviveARestartUntilMidnightAtUtcPlusEight(double hoursFromNoon, bool kept)
    {
        Open().SetBool(Constant.KEY_SIGN_IN, true);
        PrefsEx.Save();
        Restart(TimeSpan.FromHours(hoursFromNoon));

        Assert.Equal(kept, Open().GetBool(Constant.KEY_SIGN_IN));
        Assert.Equal(kept, PrefsEx.HasKey(ReflashDataManager.REFLASH_DATA_KEY));
        Assert.Equal(kept ? 0 : 1, mNewDays);
    }

    [Fact]
    public void MidnightDuringPlayIsAnnouncedOnce()
    {
        Restart(new TimeSpan(11, 59, 30));
        var daily = Open();
        daily.SetInt("count", 3);
        // Play starts at 23:59:30, so this ends at 00:00:29 with the count still there: the day is
        // not checked on every frame.
        Run(59);
        Assert.Equal(3, daily.GetInt("count"));
        Run(600);
        Assert.Equal((0, 1), (daily.GetInt("count"), mNewDays));
    }

    [Fact]
    public void UntrustedTimeNeitherClearsNorCountsAsACheck()
    {
        Open().SetBool("mark", true);
        PrefsEx.Save();
        Restart(TimeSpan.FromDays(1));
        using var server = new TimeServer();
        (Settings.NTP_CHECK_ENABLE, Settings.NtpServers) = (true, [server.Address]);

        var daily = Open();
        Assert.True(daily.GetBool("mark"));
        // Until this answer the clock is a day ahead but unconfirmed, so the mark has to stay.
        server.Answer(TimeServer.Reply(Clock.GetUtcNow()));
        Await(WorldTimeManager.Instance.IsWorldTimeSafe);
        Run(60);
        Assert.False(daily.GetBool("mark"));
    }

    [Fact]
    public void AnUndecodableStoreIsLoggedAndStartsEmpty()
    {
        PrefsEx.SetString(ReflashDataManager.REFLASH_DATA_KEY, "abc");
        var daily = Open();
        Assert.NotEmpty(Logged.Starting("存档反序列化失败"));
        Assert.Null(daily.GetString("mark"));

        daily.SetBool("mark", false);
        Assert.Equal("0", daily.GetString("mark"));
    }

    ReflashDataManager Open()
    {
        Add<WorldTimeManager>();
        // Listens before the store is added, so that an announcement made while it starts is
        // counted.
        Listen(CommonEventType.COMMON_EVENT_REFLASH_DATA, () => mNewDays++);
        var daily = Add<ReflashDataManager>();
        daily.Init();
        return daily;
    }
}
