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

        Assert.Equal([info], VisibleCloseButtons(game).Select(node => node.GetInParents<BaseDialog>()));
        game.Tap("Close");
        Assert.False(game.IsOpen<MantisHandbookInfoDialog>());
        Assert.Equal([handbook], VisibleCloseButtons(game).Select(node => node.GetInParents<BaseDialog>()));
        game.Tap("Close");
        Assert.Empty(game.Dialogs);
    }

    /// <summary>The close buttons that a player can see: live, and not faded out along their ancestors.</summary>
    static List<Node> VisibleCloseButtons(GameDriver game) =>
        [.. game.FindAll("Close").Where(node => node.Get<Image>() is not null && Opacity(node) > 0)];

    static float Opacity(Node node) => node.Opacity * (node.Parent is { } parent ? Opacity(parent) : 1);
}
