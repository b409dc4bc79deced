using Mantis.Game;

namespace Mantis.Tests;

/// <summary>A tap on something locked says when it opens, for long enough to be read.</summary>
public sealed class LockMessageTests
{
    /// <summary>Seconds that a toast of one line needs on screen to be read.</summary>
    const float ReadingTime = 1.45f;

    /// <summary>The opacity from which a fading toast still covers what lies under it.</summary>
    const float Legible = 0.5f;

    static readonly string[] sTopBar =
    [
        "GoldCounter",
        "DiamondCounter",
        "ExpCounter",
        "setting",
        "BreedCounter",
    ];

    [Fact]
    public void ALockedButtonsToastStaysLongEnoughToReadAndKeepsOffTheTopBar()
    {
        using var game = GameDriver.AtLevel(1);
        var bar = sTopBar.SelectMany(game.FindAll).SelectMany(node => node.Subtree()).ToList();
        Assert.NotEmpty(bar);

        game.Tap("DownWeight/UpLv");
        var toast = TipComponent.gManager.mTipTemplateObjects[^1];
        Assert.Matches("^通过第.+关.+解锁$", game.Toasts[^1]);
        var seconds = 0f;
        for (; toast.IsLive; seconds += GameDriver.FrameTime)
        {
            if (toast.Opacity >= Legible)
            {
                var covered = bar.Find(node => node.IsLive && node.WorldRect.Overlaps(toast.WorldRect));
                Assert.True(covered is null, $"At {seconds} s the toast covers {covered}.");
            }
            if (Math.Abs(seconds - 1) < GameDriver.FrameTime / 2)
                game.Picture("lock-toast");
            game.Step();
        }
        Assert.InRange(seconds, ReadingTime, ReadingTime + 0.5f);
    }

    [Fact]
    public void ALockedDayOfTheChallengeSaysSoUntilItIsRead()
    {
        using var game = GameDriver.AtTitleOnLevel(8);
        game.Record.mChallengeTaskDayIndex = 2;
        game.Open<SevenDayTaskDialog>();
        game.Run(0.5f);

        game.Tap("Day3");
        Assert.Equal("未解锁", game.Toasts[^1]);
        var toast = TipComponent.gManager.mTipTemplateObjects[^1];
        var (shown, opaque) = (0f, 0f);
        for (; toast.IsLive; shown += GameDriver.FrameTime)
        {
            if (toast.Opacity >= 1)
                opaque += GameDriver.FrameTime;
            if (Math.Abs(shown - 0.5f) < GameDriver.FrameTime / 2)
                game.Picture("seven-day-locked");
            game.Step();
        }
        // A window's title caps how high a toast rises, so under it a toast starts lower, to rise as long.
        Assert.True(opaque >= 1, $"Fully shown for {opaque} s only.");
        Assert.InRange(shown, ReadingTime, ReadingTime + 0.5f);
    }
}
