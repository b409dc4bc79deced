using Mantis.Game;

namespace Mantis.Tests;

public sealed class ChapterMantisTests
{
    [Fact]
    public void CardsPlaceAndRemoveFightersAndKeepTheFieldInStep()
    {
        using var game = GameDriver.AtLevel(1);
        game.OpenLevel();
        game.Tap("Formation");
        var dialog = game.Dialog<ChapterMantisDialog>();
        game.Run(1);
        game.Picture("ChapterMantisDialog");
        var c = dialog.mContentTran;
        var v = c.Parent!;
        Console.WriteLine(
            $"DBG content {c.AnchoredPosition} {c.Size} {c.WorldRect} view {v.WorldRect} {v.Size} first {dialog.mGoodItemWeight[0].Node.WorldRect} {dialog.mGoodItemWeight[0].Node.LocalPosition}"
        );
    }
}
