/*
 * Checks the idle income dialog by setting the accumulated seconds in the record and comparing
 * what it shows and pays with the hourly rates of the first chapter. The minimum wait is set to 5
 * minutes through the test tables. Each test has its own game, and amounts are computed in whole
 * numbers, so fractions are lost.
 */
using Mantis.Game;

namespace Mantis.Tests;

public sealed class IdleRewardTests : IDisposable
{
    // On the first level the idle clock is still closed, so that only the test moves it.
    readonly GameDriver mGame = GameDriver.AtLevel(
        1,
        new() { Tables = () => TestTables.SetConfig(("MinTimeReceiveOnhookReward", 5)) }
    );

    public void Dispose() => mGame.Dispose();

    /// <summary>What an hour of idle income pays on the first level.</summary>
    static Dictionary<string, long> Hourly =>
        Mantis
            .Game.Cell.Props(
                StaticDataInterface.Chapter.GetChapter(1)!.OnHookPropType,
                StaticDataInterface.Chapter.GetChapter(1)!.OnHookPropNum
            )!
            .ToDictionary(rate => rate.ID, rate => rate.count);

    [Fact]
    public void BothClaimsWaitForTheMinimumAndThenPayWhatTheDialogListed()
    {
        // One second short of the 5 minutes, so both buttons must refuse, each with its own
        // message.
        mGame.Record.mOnHookCumulativeTime = 299;
        var dialog = mGame.Open<HangUpDialog>();
        Assert.Contains("00:04:59", mGame.Texts(dialog));
        mGame.TakeToasts();
        mGame.Tap("OneGet");
        mGame.Tap("MultGet");
        Assert.Equal(["最少5分钟才可以领取", "最少5分钟才可以领取"], mGame.TakeToasts());

        mGame.Record.mOnHookCumulativeTime = 300;
        mGame.Wait(1);
        var gold = mGame.Props("Gold");
        mGame.Tap("MultGet");
        // This button pays double. Multiplying before dividing matters in whole numbers: a rate of
        // 100 gives 100 * 300 * 2 / 3600 = 16, while 300 / 3600 alone would be 0.
        Assert.Equal(gold + Hourly["Gold"] * 300 * 2 / 3600, mGame.Props("Gold"));
        Assert.Equal(0, mGame.Record.mOnHookCumulativeTime);
        Assert.True(mGame.IsOpen<ShowRewardPropsDialog>());
        mGame.Tap("Confirm");
        // The idle dialog stayed open under the reward and must show the clock set back to zero.
        Assert.Contains("00:00:00", mGame.Texts(dialog));
    }

    [Fact]
    public void TheCardsListEveryCurrencyWorthAtLeastOneAndGrowWithTime()
    {
        mGame.Record.mOnHookCumulativeTime = 1800;
        var dialog = mGame.Open<HangUpDialog>();
        // 1800 seconds is half an hour, hence the halved rates. A rate of 1 halves to 0 and gets
        // no card.
        Assert.Equal(
            Hourly.Where(rate => rate.Value / 2 > 0).Select(rate => $"{rate.Value / 2}"),
            Cards(dialog).Select(card => mGame.Texts(card).Single())
        );
        Assert.Contains(
            $"*最多累计离线{GameFunction.GetOnHookMaxOffLineTime() / 3600}小时奖励*",
            mGame.Texts(dialog)
        );
        mGame.Picture(nameof(HangUpDialog));

        // A rate of 6 an hour earns nothing in 599 seconds.
        mGame.Record.mOnHookCumulativeTime = 3600 / 6 - 1;
        mGame.Wait(1);
        // A rate of 7 still earns a card: 7 * 599 / 3600 is 1.
        Assert.Equal(Hourly.Count(rate => rate.Value * 599 / 3600 > 0), Cards(dialog).Count);

        mGame.Tap("Close");
        Assert.False(mGame.IsOpen<HangUpDialog>());
    }

    /// <summary>The clock's digits are large: at any count up to the cap they keep to their dark box, clear of its clock.</summary>
    [Theory]
    [InlineData(496, "00:08:16")]
    [InlineData(8 * 3600, "08:00:00")]
    public void TheIdleTimeStaysInItsBoxBesideTheClock(int seconds, string shown)
    {
        mGame.Record.mOnHookCumulativeTime = seconds;
        var dialog = mGame.Open<HangUpDialog>();
        mGame.Settle();
        mGame.Picture($"IdleTime{seconds}");
        var time = mGame.All<Label>().Single(label => label.Node.IsUnder(dialog.Node) && label.Text == shown);
        // The text's rectangle is in its node's own space and must be moved to world space before
        // it can be compared with the box and the clock.
        var digits = time.TextRect.Transformed(time.Node.WorldMatrix);
        var box = time.Node.Parent!;
        // The clock is taken to be the only other child of the box with an image; a second one
        // would make Single throw.
        var clock = box
            .Children.Single(child => child != time.Node && child.Get<Image>() is not null)
            .WorldRect;

        // For an upright rectangle, both corners inside the box mean that the whole of it is
        // inside.
        Assert.True(
            box.WorldRect.Contains(digits.Min) && box.WorldRect.Contains(digits.Max),
            $"{shown} at {digits} runs out of its box {box.WorldRect}."
        );
        Assert.False(digits.Overlaps(clock), $"{shown} at {digits} covers the clock at {clock}.");
    }

    /// <summary>
    /// Limited to the cards under this dialog, since other dialogs can show goods cards too.
    /// </summary>
    List<GoodsItem> Cards(HangUpDialog dialog) =>
        [.. mGame.All<GoodsItem>().Where(card => card.Node.IsUnder(dialog.Node))];
}
