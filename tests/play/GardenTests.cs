using Mantis.Game;

namespace Mantis.Tests;

public sealed class GardenTests
{
    [Fact]
    public void TheGardenShowsEveryOwnedMantis()
    {
        using var game = GameDriver.AtLevel(20);
        game.GiveMantis("Mantis2");
        game.Run(3);
        game.Picture("Garden");
        Assert.Equal(game.Record.mMyMantisInfos.Count, game.GardenMantises.Count);
    }
}
