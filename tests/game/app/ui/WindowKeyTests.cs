/*
 * Checks what Escape and Enter do to windows, notices, fights and the tutorial. Escape acts like a
 * press on the top window's close button, so it does nothing where that button is covered or
 * missing; Enter answers a notice that has a single button. Each test sends keys through one
 * helper that lets the game settle before anything is asserted. Several presses are expected to
 * change nothing, and those are checked by comparing the state left behind.
 */
using Mantis.Game;

namespace Mantis.Tests;

public sealed class WindowKeyTests
{
    [Fact]
    public void EscClosesTheTopWindowsOneByOneAndThenDoesNothing()
    {
        using var game = GameDriver.AtLevel(7);
        var map = game.OpenMap();
        // The map opens with its chapter page already showing, which matters for the last Escape
        // below.
        Assert.True(map.mChapterMsgDialog.Node.Active);
        game.Open<MantisHandbookDialog>(("isSpecail", false));
        game.Tap("Handbook_Mantis1");

        Press(game, Key.Escape);
        Assert.False(game.IsOpen<MantisHandbookInfoDialog>());
        Assert.True(game.IsOpen<MantisHandbookDialog>());
        Press(game, Key.Escape);
        Assert.Equal([map], game.Dialogs);
        // The close button on top is that of the chapter's page within the map, which closes the map too.
        Press(game, Key.Escape);
        Assert.Empty(game.Dialogs);

        // With nothing left to close, the keys must not fall through to the scene behind.
        Press(game, Key.Escape);
        Press(game, Key.Enter);
        Assert.Empty(game.Dialogs);
        Assert.Equal(Constant.MainScene, RunningManager.Instance.CurScene);
    }

    [Fact]
    public void EscLeavesAWindowWhoseCloseButtonSomethingCovers()
    {
        using var game = GameDriver.AtLevel(7);
        game.Open<MantisHandbookDialog>(("isSpecail", false));
        var close = game.Dialog<MantisHandbookDialog>().Window!.Close!.Node.WorldRect;
        // A band across the top of the screen, down to just below the close button; screen points rise upwards.
        var cover = game.Show(new Node().Blocking().Stretched(0, 0, 0, close.Min.Y - 5));

        Press(game, Key.Escape);
        Assert.True(game.IsOpen<MantisHandbookDialog>());
        cover.Destroy();
        // Lets a frame pass without the cover before the key is tried again.
        game.Step();
        Press(game, Key.Escape);
        Assert.False(game.IsOpen<MantisHandbookDialog>());
    }

    [Fact]
    public void EnterPressesTheOneButtonOfANoticeButNotOfAQuestionOrOfAWindowThatCloses()
    {
        using var game = GameDriver.AtLevel(7);
        var answers = new List<string>();
        game.Open<MantisHandbookDialog>(("isSpecail", false));
        // This window has a close button, so it is no notice and Enter must leave it open.
        Press(game, Key.Enter);
        Assert.True(game.IsOpen<MantisHandbookDialog>());

        // Two callbacks make this a question: neither key may choose an answer, nor may Escape
        // reach past it and close the handbook beneath.
        DialogManager.Instance.AddPopDialog("确定出售吗？", () => answers.Add("ok"), () => answers.Add("no"));
        Press(game, Key.Enter);
        Press(game, Key.Escape);
        Assert.Equal("确定出售吗？", game.Popup);
        Assert.True(game.IsOpen<MantisHandbookDialog>());
        game.Tap("cancel");

        // A single callback makes this a notice. Escape still leaves it, as dismissing it means
        // pressing its button, which Enter does.
        DialogManager.Instance.AddPopDialog("已出售", () => answers.Add("seen"));
        Press(game, Key.Escape);
        Assert.Equal("已出售", game.Popup);
        Press(game, Key.Enter);
        Assert.Null(game.Popup);
        // The whole list is compared, so an answer slipped in by one of the earlier key presses
        // would show up here.
        Assert.Equal(["no", "seen"], answers);

        game.Open<TextTipDialog>(("Tip", "知道了吗"), ("callBack", (Action)(() => answers.Add("read"))));
        Press(game, Key.Enter);
        Assert.False(game.IsOpen<TextTipDialog>());
        Assert.Equal(["no", "seen", "read"], answers);
        Assert.True(game.IsOpen<MantisHandbookDialog>());

        // A reward's cards can be tapped for their details, but its one button is the notice's.
        game.Open<ShowRewardPropsDialog>(
            (
                "goodlist",
                new List<GoodsInfo>
                {
                    GoodsInfo.Props(Constant.Gold_ID, 100),
                    GoodsInfo.Props(Constant.Diamond_ID, 5),
                }
            )
        );
        Press(game, Key.Enter);
        Assert.False(game.IsOpen<ShowRewardPropsDialog>());
        Assert.True(game.IsOpen<MantisHandbookDialog>());
    }

    [Fact]
    public void NeitherKeyEndsARunningFight()
    {
        using var game = GameDriver.AtLevel(1);
        // With 4000 hp against an attack of 10 on both sides, the fight is far from decided in the
        // two seconds it runs, so an end could only come from the keys.
        game.StartBattle(
            [Fighter.At(column: 2, hp: 4000, attack: 10)],
            [Fighter.At(column: 2, hp: 4000, attack: 10)]
        );
        var scene = game.Battle.mScene;
        game.Run(1);

        Press(game, Key.Escape);
        Press(game, Key.Enter);

        game.Run(1);
        // The same scene object must still be there, which rules out a fight that was left or
        // begun afresh.
        Assert.Equal((scene, false), (game.Battle.mScene, game.Battle.mIsGameOver));
        Assert.Empty(game.Dialogs);
    }

    [Fact]
    public void AtEveryStepOfTheOpeningTutorialBothKeysLeaveTheStepAndItsWindowsAsTheyAre()
    {
        using var game = GameDriver.Start(new() { HasTutorial = true });
        // The callback runs at each step on the way to the chapter's end dialog, so both keys are
        // tried against every step reached.
        game.FollowTutorial(
            () => game.IsOpen<ChapterEndDialog>(),
            onStep: id =>
            {
                // Taken before the keys are pressed, to be compared with the state after them.
                var (dialogs, step) = (game.Dialogs, game.Director.mCurGuide);
                Press(game, Key.Escape);
                Press(game, Key.Enter);
                Assert.Equal(dialogs, game.Dialogs);
                Assert.True(step == game.Director.mCurGuide, $"step {id} ended");
            }
        );
    }

    /// <summary>
    /// Settling after the key lets its effects play out, so that the assertions see the outcome and
    /// not a window halfway through closing.
    /// </summary>
    static void Press(GameDriver game, Key key)
    {
        game.Stage.Input.PressKey(key);
        game.Settle();
    }
}
