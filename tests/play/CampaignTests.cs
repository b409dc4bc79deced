using Mantis.Game;

namespace Mantis.Tests.Play;

/// <summary>The campaign as a player meets it: from the main screen through a battle and back.</summary>
public sealed class CampaignTests
{
    [Fact]
    public void APlayerWinsALevelAndComesBackToTheMainScreenOneLevelFurther()
    {
        using var game = GameDriver.Start();
        var level = game.Record.mChapterID;
        var gold = game.Props(Constant.Gold_ID);

        game.OpenMap();
        game.StartChapterFromPanel();
        game.Picture("BattleFormation");
        Assert.Equal(BattleState.BATTLE_START, game.Battle.mBattleState);
        var placed = game.Record.mBattleMantisPostions.Count;
        Assert.True(placed >= 2, $"{placed} placed by themselves");

        // Swap the two front fighters by dragging one onto the other's cell.
        var (a, b) = (game.Record.mBattleMantisPostions[0], game.Record.mBattleMantisPostions[1]);
        var ((ax, ay), (bx, by)) = ((a.px, a.py), (b.px, b.py));
        var (first, second) = (game.FighterOn(ax, ay), game.FighterOn(bx, by));
        game.Drag(game.ViewOf(first), onto: game.Cell(bx, by));
        Assert.Equal((first, second), (game.FighterOn(bx, by), game.FighterOn(ax, ay)));
        Assert.Equal((bx, by, ax, ay), (a.px, a.py, b.px, b.py));

        // Take one off by dragging it below the field, and bring it back from the team selection.
        game.DragOffTheField(first);
        Assert.Equal(placed - 1, game.Record.mBattleMantisPostions.Count);
        Assert.False(first.mIsActive);
        game.Tap("Formation");
        game.Tap($"Mantis{first.mBattleMantisInfo!.uid}");
        Assert.Equal(placed, game.Record.mBattleMantisPostions.Count);
        game.Run(1);
        game.Picture("ChapterMantisDialog");
        game.Tap("Close");
        game.Run(1);
        Assert.False(game.IsOpen<ChapterMantisDialog>());

        game.Tap("Fight");
        if (game.Popup is not null)
            game.Tap("ok");
        Assert.Equal(BattleState.COMMON, game.Battle.mBattleState);
        game.Run(1);
        game.Tap(game.ViewOf(game.Players[0]));
        game.Run(0.5f);
        game.Picture("BattleMantisMsgDialog");
        Assert.Equal(
            game.Players[0].mBattleMantisInfo!.name,
            game.Dialog<BattleMantisMsgDialog>().mNameTxt.Text
        );

        var result = game.RunToResult();
        Assert.True(result.mIsWin);
        Assert.False(game.IsOpen<BattleMantisMsgDialog>());
        game.Run(1);
        game.Picture("ChapterEndDialog");
        game.Tap("Claim");
        game.AwaitMainScene();

        Assert.Equal(level + 1, game.Record.mChapterID);
        Assert.True(game.Props(Constant.Gold_ID) > gold);
        Assert.True(game.IsOpen<ChapterMapDialog>());
    }
}
