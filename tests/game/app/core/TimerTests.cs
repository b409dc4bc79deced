/*
 * Checks the timers of CustomBehaviour: when they fire, what their actions may do to them, and to
 * whom they belong. The tests add timers to mOwner and then move time by hand through Run or
 * Stage.Step, so each frame has a known length.
 */
using Mantis.Game;

namespace Mantis.Tests;

public class TimerTests : ServiceTest
{
    readonly CustomBehaviour mOwner;

    public TimerTests() => mOwner = Add<CustomBehaviour>();

    /// <summary>
    /// Frames last 0.4 seconds, so an interval of 1 is reached in frame 3, at 1.2. The extra 0.2 is
    /// dropped; carried over, it would fire in frame 5 instead of 6. A count of -1 never ends, and
    /// 0 means once, like 1.
    /// </summary>
    [Theory]
    [InlineData(1, -1, new[] { 3, 6, 9, 12 })]
    [InlineData(1, 0, new[] { 3 })]
    [InlineData(1, 1, new[] { 3 })]
    [InlineData(1, 3, new[] { 3, 6, 9 })]
    [InlineData(0, 2, new[] { 1, 2 })]
    public void ATimerFiresItsCountAndDropsOvershoot(float interval, int loops, int[] expectedFrames)
    {
        var first = Time.Frame;
        List<int> frames = [];
        mOwner.StartScheduler(() => frames.Add((int)(Time.Frame - first)), interval, loops);
        Run(4.8f, frame: 0.4f);
        Assert.Equal(expectedFrames, frames);
    }

    [Fact]
    public void ATickWalksTheTimersItBeganWithWhateverTheirActionsDo()
    {
        var fired = "";
        mOwner.StartSchedulerOnce(
            () =>
            {
                mOwner.RemoveAllScheduler();
                mOwner.StartSchedulerOnce(() => fired += "new ", 0);
                throw new InvalidOperationException("boom");
            },
            0
        );
        mOwner.StartScheduler(() => fired += "removed ", 0, -1);

        // The second timer still fires although the first removed it and threw, while the newly
        // added one waits for the next tick.
        Stage.Step(1);
        Assert.Equal("removed ", fired);
        Run(2);
        Assert.Equal("removed new ", fired);
        Assert.Collection(
            Logged.Errors,
            line => Assert.Equal("Update Exception", line),
            line => Assert.Contains("boom", line)
        );
    }

    [Fact]
    public void TimersBelongToTheirComponentAndStandStillWithIt()
    {
        var other = Add<CustomBehaviour>();
        var sum = 0;
        Assert.Equal(2, other.StartSchedulerOnce(null, 1));
        var wait = mOwner.WaitAsync(2);
        // Removing by number through another component leaves both timers of mOwner running.
        other.RemoveScheduler(3);
        // The delay comes first and the arguments after it: 2 seconds, then 3 + 4 = 7.
        mOwner.InvokeDelay((a, b) => sum = a + b, 2, 3, 4);

        Run(1);
        mOwner.Node.Active = false;
        Run(10);
        Assert.False(wait.IsCompleted);
        mOwner.Node.Active = true;
        Run(1);
        Assert.True(wait.IsCompleted);
        Assert.Equal(7, sum);
    }

    [Fact]
    public void TickingAllocatesNothing()
    {
        mOwner.StartScheduler(() => { }, 1, -1);
        // Warms up the timer, so that first-time allocations fall before the measurement.
        Run(2);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++)
            Stage.Step(0.5f);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
