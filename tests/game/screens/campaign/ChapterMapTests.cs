using Mantis.Game;

namespace Mantis.Tests;

public sealed class ChapterMapTests
{
    [Fact]
    public void TheMapOpensOnThePanelOfTheCurrentChapter()
    {
        using var game = GameDriver.AtLevel(13);
        game.OpenMap();
        game.Run(1);
        game.Picture("ChapterMapDialog");
        game.Tap("Close");
        game.Run(1);
        game.Picture("ChapterMapDialog_Map");
    }
}
