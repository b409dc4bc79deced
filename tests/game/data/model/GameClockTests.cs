/*
 * Checks how the countdowns and stocks of the record move with time, either second by second
 * through Tick or in one step through UpdateOffLineData. The constructor sets chapter 2, where
 * food, idle time and train events run; the test of locked features goes back to chapter 1. The
 * expected numbers build on the state of a new game, such as 50 seconds to the next train event.
 */
using Mantis.Game;

namespace Mantis.Tests;

public sealed class GameClockTests : RulesTest
{
    public GameClockTests() => User.mChapterID = 2;

    /// <summary>
    /// Gaps up to 5000 ms, and clocks that ran backwards, count as one second. From 5001 ms the
    /// whole seconds count, here 5, and 9000 seconds are cut to the cap of 7200.
    /// </summary>
    [Theory]
    [InlineData(-60_000, 1)]
    [InlineData(5000, 1)]
    [InlineData(5001, 5)]
    [InlineData(9_000_000, 7200)]
    public void AShortGapIsOneSecondAndALongOneAnAbsence(long gapMilliseconds, long idleSeconds)
    {
        User.mLastReflashTime = WorldTimeManager.Instance.TimestampNow() - gapMilliseconds;
        User.Tick();
        Assert.Equal(idleSeconds, User.mOnHookCumulativeTime);
        Assert.Equal(WorldTimeManager.Instance.TimestampNow(), User.mLastReflashTime);
    }

    /// <summary>
    /// Food starts at 3 with 20 seconds to go. After 230 seconds the first 20 give one, the other
    /// 210 give three and leave 30 on the countdown, so the stock is 7. At the cap of 10 the
    /// countdown rests at 60.
    /// </summary>
    [Theory]
    [InlineData(19, 3, 1)]
    [InlineData(20, 4, 60)]
    [InlineData(230, 7, 30)]
    [InlineData(390, 10, 60)]
    [InlineData(2000, 10, 60)]
    public void FoodGrowsAlikeAwayAndBySeconds(int seconds, long stock, long countdown)
    {
        Action[] ways = [() => User.UpdateOffLineData(seconds), () => Tick(seconds)];
        foreach (var pass in ways)
        {
            (User.mFoodCount, User.mFoodDownTime) = (3, 20);
            pass();
            Assert.Equal((stock, countdown), (User.mFoodCount, User.mFoodDownTime));
        }
    }

    /// <summary>
    /// After 110 seconds two events exist and the spare 10 seconds have already come off the next
    /// countdown. After 260 seconds more fell due than the two that fit, and the countdown is back
    /// at 50.
    /// </summary>
    [Theory]
    [InlineData(49, 0, 1)]
    [InlineData(60, 1, 40)]
    [InlineData(110, 2, 40)]
    [InlineData(260, 2, 50)]
    public void AnAbsenceMakesTheEventsThatFellDueAndFit(int seconds, int events, long countdown)
    {
        User.UpdateOffLineData(seconds);
        Assert.Equal((events, countdown), (User.mTrainEventInfos.Count, User.mTrainEventTriggerDownTime));
    }

    [Fact]
    public void CountdownsStandStillAtTheirCaps()
    {
        (User.mTrainEventPointDownTime, User.mOnHookCumulativeTime) = (30, 7199);
        Tick(120);
        Assert.Equal(
            (3, 30, 7200),
            (User.mTrainEventPointCount, User.mTrainEventPointDownTime, User.mOnHookCumulativeTime)
        );
        Assert.Equal((2, 50), (User.mTrainEventInfos.Count, User.mTrainEventTriggerDownTime));

        // The countdown stood at 30 while the points were full. It goes on from there, so 30 ticks
        // raise the points from 1 to 2 and start a new 100.
        User.UpdateTrainPoint(-2);
        Tick(30);
        Assert.Equal((2, 100), (User.mTrainEventPointCount, User.mTrainEventPointDownTime));
    }

    [Fact]
    public void OnlyEggsRipenWhileTheFeaturesAreLocked()
    {
        User.mChapterID = 1;
        User.GenerateEgg(new() { slotIndex = 0, downTime = 100 });
        User.GenerateEgg(new() { slotIndex = 1, downTime = 500 });

        // Both kinds of time count for eggs: 10 seconds of play and 250 away take 500 down to 240,
        // and 100 stops at 0.
        Wait(10);
        User.UpdateOffLineData(250);

        Assert.Equal([0, 240], User.mMantisEggInfos.Values.Select(egg => egg.downTime));
        Assert.Equal(
            (0, 0, 50),
            (User.mOnHookCumulativeTime, User.mFoodCount, User.mTrainEventTriggerDownTime)
        );
    }

    [Fact]
    public void UntrustedTimeMovesNothingAndLosesNothing()
    {
        Restart(TimeSpan.FromMinutes(10), isTimeTrusted: false);
        Wait(10);
        Assert.Equal(0, User.mOnHookCumulativeTime);

        // Once the time is trusted, the 10 minutes away and the 10 seconds played are credited
        // together: 610 seconds, with two to spare for the restart itself.
        Restart();
        Assert.InRange(User.mOnHookCumulativeTime, 610, 612);
    }

    static void Tick(int times)
    {
        for (var i = 0; i < times; i++)
            User.Tick();
    }
}
