/*
 * Checks that, of the windows open at once, the one drawn on top is the one that offers a visible
 * close button, and that the window beneath regains its own when the top one goes. Each test
 * drives a whole game, opens, closes or reorders dialogs, and compares the owners of the visible
 * close buttons with an expected list. A page shown inside a dialog counts as a window of its own
 * here, although it is not a separate entry among the game's dialogs.
 */
using Mantis.Game;

namespace Mantis.Tests;

public sealed class DialogStackTests
{
    [Fact]
    public void OnlyTheTopDialogShowsItsCloseButtonAndTheOneBeneathGetsItBackWhenTheTopCloses()
    {
        using var game = GameDriver.AtLevel(7);
        var handbook = game.Open<MantisHandbookDialog>(("isSpecail", false));
        game.Tap("Handbook_Mantis1");
        var info = game.Dialog<MantisHandbookInfoDialog>();
        game.Run(0.5f);
        game.Picture("StackedDialogs");

        Assert.Equal([info], OwnersOfVisibleCloseButtons(game));
        // Both dialogs have a close button, so this also shows that the tap lands on the upper
        // one.
        game.Tap("Close");
        Assert.False(game.IsOpen<MantisHandbookInfoDialog>());
        Assert.Equal([handbook], OwnersOfVisibleCloseButtons(game));
        game.Tap("Close");
        Assert.Empty(game.Dialogs);
    }

    [Fact]
    public void APageShownInsideADialogCoversThatDialogsCloseButtonUntilItIsPutAway()
    {
        using var game = GameDriver.AtLevel(7);
        var map = game.OpenMap();
        game.Run(0.5f);
        game.Picture("ChapterOverMap");
        Assert.True(map.mChapterMsgDialog.Node.Active);
        Assert.Equal([map.mChapterMsgDialog], OwnersOfVisibleCloseButtons(game));

        game.Tap("Close");
        Assert.False(map.mChapterMsgDialog.Node.Active);
        Assert.Equal([map], OwnersOfVisibleCloseButtons(game));
        game.Tap("Paragraph1/OpenChapterMsgDialog");
        Assert.Equal([map.mChapterMsgDialog], OwnersOfVisibleCloseButtons(game));
        // Unlike Close, which only put the page away, this button ends the map along with its
        // page.
        game.Tap("Close2");
        Assert.Empty(game.Dialogs);
    }

    /// <summary>The top window is the one drawn on top, whatever put it there, and it alone shows its close button.</summary>
    [Fact]
    public void TheTopWindowIsTheOneDrawnOnTopWhateverMovedItThere()
    {
        using var game = GameDriver.AtLevel(7);
        var handbook = game.Open<MantisHandbookDialog>(("isSpecail", false));
        var upgrades = game.Open<EnvironmentalUPDialog>();
        Assert.Same(upgrades.Window, DialogManager.Instance.TopWindow);

        handbook.Node.BringToFront();
        Assert.Same(handbook.Window, DialogManager.Instance.TopWindow);
        // TopWindow follows the drawing order at once, but the close buttons are compared only
        // after a frame has run.
        game.Step();
        Assert.Equal([handbook], OwnersOfVisibleCloseButtons(game));

        game.Tap("Close");
        Assert.Equal([upgrades], game.Dialogs);
        Assert.Equal([upgrades], OwnersOfVisibleCloseButtons(game));
    }

    /// <summary>The dialogs whose close buttons a player can see: live, and not faded out along their ancestors.</summary>
    static List<BaseDialog?> OwnersOfVisibleCloseButtons(GameDriver game) =>
        [
            .. game.All<CloseButton>()
                .Where(close => Opacity(close.Node) > 0)
                .Select(close => close.Node.GetInParents<BaseDialog>()),
        ];

    /// <summary>
    /// Multiplies opacities up to the root, where the factor is 1, so a single zero hides
    /// everything below it: 1 × 0.5 × 0 = 0.
    /// </summary>
    static float Opacity(Node node) => node.Opacity * (node.Parent is { } parent ? Opacity(parent) : 1);
}
