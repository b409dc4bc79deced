using Mantis.Game;

namespace Mantis.Tests;

public sealed class StatueHandbookTests
{
    [Fact]
    public void AHandbookOpenedFromTheBarWhileAShardFliesInIsNotOpenedAgainWhenItLands()
    {
        // A level that opens a quality, whose shard shows the handbook once it has landed, and where the
        // bar's handbook button is open.
        using var game = GameDriver.AtLevel(
            1,
            new()
            {
                Record = record =>
                    record.mChapterID = StaticDataInterface
                        .Chapter.Rows.Select(row => row.LevelId)
                        .First(level =>
                            StaticDataInterface.Unlock.IsUnlcokKey("HandbookUnlock", level)
                            && StaticDataInterface.Chapter.IsNewUnlockQuailty(level)
                        ),
            }
        );
        game.Give("Shard_7_2", 1);
        game.Open<ObtainStatueDialog>(("propID", "Shard_7_2"));
        game.TapOutside();
        game.Tap("DownWeight/MantisPic");
        var handbook = game.Dialog<MantisHandbookDialog>();

        game.Run(3);
        Assert.Same(handbook, Assert.Single(game.Dialogs));
    }
}
