/*
 * Checks the sign-in dialog, which shows one week of a fourteen-day reward cycle as seven cells.
 * The record holds the next day to sign and whether today is signed; tests set these before the
 * game starts or keep the defaults, then open the dialog and compare cells, diamonds and open
 * dialogs. The day index keeps counting past 14, and only the cells wrap round.
 */
using Mantis.Game;

namespace Mantis.Tests;

public sealed class SignInDialogTests
{
    /// <summary>
    /// Unsigned, the day that counts is nextDay; signed, it is the day before, as signing has
    /// already advanced the index. Its cell is (day - 1) % 14 + 1, so 24 gives 10: week 8 to 14,
    /// with 8 and 9 marked. At 15, a signed record still shows the finished second week, while an
    /// unsigned one starts again at cell 1.
    /// </summary>
    [Theory]
    [InlineData(1, false, 1, new int[0], 1)]
    [InlineData(2, true, 1, new[] { 1 }, 0)]
    [InlineData(8, false, 8, new int[0], 8)]
    [InlineData(10, false, 8, new[] { 8, 9 }, 10)]
    [InlineData(14, false, 8, new[] { 8, 9, 10, 11, 12, 13 }, 14)]
    [InlineData(15, true, 8, new[] { 8, 9, 10, 11, 12, 13, 14 }, 0)]
    [InlineData(15, false, 1, new int[0], 1)]
    [InlineData(24, false, 8, new[] { 8, 9 }, 10)]
    public void TheWeekShownAndItsMarksFollowTheDayOfTheCycle(
        int nextDay,
        bool isSigned,
        int firstShown,
        int[] signed,
        int today
    )
    {
        using var game = GameDriver.AtTitleOnLevel(
            6,
            new() { Record = record => (record.mSignInDayIndex, record.mIsSignIn) = (nextDay, isSigned) }
        );
        game.Open<SignInDialog>();
        var cells = game.All<SignInItem>();

        Assert.Equal(Enumerable.Range(firstShown, 7), cells.Select(cell => cell._ItemIndex));
        Assert.Equal(signed, cells.Where(cell => cell.IsSigned).Select(cell => cell._ItemIndex));
        // In the data, 0 means that no cell is due today.
        Assert.Equal(
            today == 0 ? [] : [today],
            cells.Where(cell => cell.IsToday).Select(cell => cell._ItemIndex)
        );
        Assert.Contains($"第{firstShown + 6}天", game.Texts());
    }

    [Fact]
    public void TheWeeksShortSecondRowIsCentredUnderTheFirst()
    {
        using var game = GameDriver.AtTitleOnLevel(6);
        game.Open<SignInDialog>();
        game.Picture("SignInGrid");
        // Rounding the centre's Y keeps the cells of one row together despite small float
        // differences; the mean X of the two rows must then agree within 0.5.
        var rows = game.All<SignInItem>()
            .GroupBy(cell => MathF.Round(cell.Node.WorldRect.Center.Y))
            .Select(row => row.Average(cell => cell.Node.WorldRect.Center.X))
            .ToList();

        Assert.Equal(2, rows.Count);
        Assert.Equal(rows[0], rows[1], 0.5f);
    }

    [Fact]
    public void TodaysCellPaysOnceAndMarksItselfWhileOtherCellsExplainTheirReward()
    {
        using var game = GameDriver.AtTitleOnLevel(6);
        var diamonds = game.Props("Diamond");
        game.Open<SignInDialog>();
        game.Run(0.5f);
        game.Picture("SignInDialog");

        game.Tap("SignInDay1");
        Assert.Equal(diamonds + 50, game.Props("Diamond"));
        Assert.True(game.IsOpen<ShowRewardPropsDialog>());
        game.Tap("Confirm");
        var first = game.All<SignInItem>()[0];
        Assert.True(first.IsSigned);
        Assert.False(first.IsToday);
        Assert.Equal(new Color(0.5f, 0.5f, 0.5f, 1), first.Node.GetInChildren<Image>()!.Color);

        // Day 2 is not due today, so the tap only describes its reward, and the index stays at the
        // 2 that claiming day 1 left.
        game.Tap("SignInDay2");
        Assert.Equal(2, game.Record.mSignInDayIndex);
        var shown = game.Dialog<MantisMsgDialog>();
        Assert.Contains(StaticDataInterface.MantisType.GetMantisType("Mantis19")!.Name, game.Texts(shown));
    }

    [Fact]
    public void ADoubleClickSignsInOnceAndOpensOneDialog()
    {
        using var game = GameDriver.AtTitleOnLevel(6);
        var diamonds = game.Props("Diamond");
        game.Open<SignInDialog>();
        // The point is taken once and the raw input is driven step by step, so the second click
        // follows at once, with no settling in between for the first one's dialog.
        var cell = game.PointOf(game.FindAll("SignInDay1").Single());
        for (var click = 0; click < 2; click++)
        {
            game.Stage.Input.Press(cell);
            game.Step();
            game.Stage.Input.Release(cell);
            game.Step();
        }
        game.Settle();
        Assert.Equal(diamonds + 50, game.Props("Diamond"));
        Assert.Equal(
            [typeof(SignInDialog), typeof(ShowRewardPropsDialog)],
            game.Dialogs.Select(dialog => dialog.GetType())
        );
    }

    [Fact]
    public void TheFifteenthDayPaysTheFirstDaysReward()
    {
        using var game = GameDriver.AtTitleOnLevel(
            6,
            new() { Record = record => record.mSignInDayIndex = 15 }
        );
        var diamonds = game.Props("Diamond");
        game.Open<SignInDialog>();
        game.Tap("SignInDay1");
        Assert.Equal(diamonds + 50, game.Props("Diamond"));
        // The reward wraps to cell 1, but the index moves on to 16 instead of returning to 2.
        Assert.Equal(16, game.Record.mSignInDayIndex);
        Assert.True(game.Record.mIsSignIn);
    }

    [Fact]
    public void AWeekEndingInAMantisFeaturesItMoving()
    {
        using var game = GameDriver.AtTitleOnLevel(
            6,
            new() { Record = record => record.mSignInDayIndex = 9 }
        );
        var dialog = game.Open<SignInDialog>();
        // Index 9 falls in the week of days 8 to 14, which names its mantis and uses the
        // rare-mantis line in place of the general reward line.
        Assert.Contains(StaticDataInterface.MantisType.GetMantisType("Mantis49")!.Name, game.Texts(dialog));
        Assert.Contains("签满这一周，稀有螳螂就归你了", game.Texts(dialog));
        Assert.DoesNotContain("签满这一周，丰厚奖励就归你了", game.Texts(dialog));
        game.Tap("Close");
        Assert.Empty(game.Dialogs);
    }
}
