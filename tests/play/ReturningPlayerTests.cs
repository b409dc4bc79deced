using Mantis.Game;

namespace Mantis.Tests;

/// <summary>A save that a steady player made over its first days, opened again as that player comes back.</summary>
public sealed class ReturningPlayerTests
{
    const int Goal = 18;

    [Fact]
    public void APlayedSaveOpensWhereItsPlayerLeftIt()
    {
        var save = PlayedSave.Make(Goal);
        using var game = GameDriver.FromSave(save, after: TimeSpan.FromHours(1));

        Assert.Equal(Goal + 1, game.Record.mChapterID);
        Assert.True(game.Record.mMyMantisInfos.Count > 2);
        game.Picture("returning-player-garden");
    }
}
