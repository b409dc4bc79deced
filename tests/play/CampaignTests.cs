/*
 * Plays the campaign loop by taps and drags: from the main screen into a level, through formation
 * and fight, and back by way of a result or the exit. Level, gold and rewards are read before the
 * battle, because a win changes them, and compared once AwaitMainScene has returned. StartTheFight
 * is the shared step out of the formation phase, and it needs a battle that is still in
 * BATTLE_START. The last test uses a small dialog of its own to check that a queued popup waits
 * for the main screen.
 */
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

        game.Tap("DownWeight/Chapter");
        game.StartChapterFromPanel();
        Assert.Equal(BattleState.BATTLE_START, game.Battle.mBattleState);
        var placed = game.Record.mBattleMantisPostions.Count;
        Assert.True(placed >= 2, $"{placed} placed by themselves");

        // Swap the two front fighters by dragging one onto the other's cell.
        var (a, b) = (game.Record.mBattleMantisPostions[0], game.Record.mBattleMantisPostions[1]);
        // The cells are copied into locals first, because the drag rewrites px and py on these
        // same two records. Afterwards a must hold b's old cell and b must hold a's, which the
        // locals still know.
        var ((ax, ay), (bx, by)) = ((a.px, a.py), (b.px, b.py));
        var (first, second) = (game.FighterOn(ax, ay), game.FighterOn(bx, by));
        game.Drag(game.ViewOf(first), onto: game.Cell(bx, by));
        Assert.Equal((first, second), (game.FighterOn(bx, by), game.FighterOn(ax, ay)));
        Assert.Equal((bx, by, ax, ay), (a.px, a.py, b.px, b.py));

        // Take one off by dragging it below the field, and bring it back from the team selection.
        game.DragOffTheField(first);
        Assert.Equal(placed - 1, game.Record.mBattleMantisPostions.Count);
        Assert.False(first.mIsActive);
        game.OpenTeamSelection();
        game.Run(1);
        game.Picture("BattleFormation");
        // The entry is found by the fighter's uid, and tapping it puts the fighter back, so the
        // saved count returns to what it was before the drag.
        game.Tap($"Mantis{first.mBattleMantisInfo!.uid}");
        Assert.Equal(placed, game.Record.mBattleMantisPostions.Count);
        game.Run(1);
        game.Picture("ChapterMantisDialog");
        game.CloseTeamSelection();
        Assert.False(game.IsOpen<ChapterMantisDialog>());

        StartTheFight(game);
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
        // The fighter panel was left open on purpose: the end of the battle has to close it.
        Assert.False(game.IsOpen<BattleMantisMsgDialog>());
        game.Run(1);
        game.Picture("ChapterEndDialog");
        game.Tap("Claim");
        game.AwaitMainScene();

        Assert.Equal(level + 1, game.Record.mChapterID);
        Assert.True(game.Props(Constant.Gold_ID) > gold);
        Assert.True(game.IsOpen<ChapterMapDialog>());
    }

    [Fact]
    public void AnAdvertDoublesTheRewardOfAWin()
    {
        using var game = GameDriver.Start();
        // The reward is looked up before the win, since winning moves mChapterID on to the next
        // level, which would give a different lookup.
        var reward = GameFunction.GetEndChapterReward(game.Record.mChapterID);
        var before = reward.ToDictionary(goods => goods.ID, goods => game.Props(goods.ID));
        game.Tap("DownWeight/Chapter");
        game.StartChapterFromPanel();
        StartTheFight(game);
        Assert.True(game.RunToResult().mIsWin);

        game.Tap("DoubleClaim");
        game.AwaitMainScene();

        Assert.Contains("广告模式：模拟", game.Toasts);
        // Both the plain reward and its double are counted from the amount held before: with 100
        // held and a reward of 30, 160 is expected.
        Assert.All(reward, goods => Assert.Equal(before[goods.ID] + 2 * goods.count, game.Props(goods.ID)));
        Assert.Equal(2, game.Record.mChapterID);
    }

    [Fact]
    public void ALostBattleLeadsBackToTheSameLevel()
    {
        using var game = GameDriver.Start();
        var level = game.Record.mChapterID;
        var gold = game.Props(Constant.Gold_ID);
        game.Tap("DownWeight/Chapter");
        game.StartChapterFromPanel();
        game.OpenTeamSelection();
        // Calling everyone back empties the saved formation, and this is how the test brings about
        // a loss.
        game.Tap("CallBackAll");
        Assert.Empty(game.Record.mBattleMantisPostions);
        game.CloseTeamSelection();
        StartTheFight(game);

        var result = game.RunToResult();
        Assert.False(result.mIsWin);
        game.Run(1);
        game.Picture("ChapterEndDialogLoss");
        game.Tap("Claim");
        game.AwaitMainScene();

        // A loss must leave both the level and the gold as they were, even though "Claim" was
        // tapped.
        Assert.Equal((level, gold), (game.Record.mChapterID, game.Props(Constant.Gold_ID)));
        // The map also opens after a loss, but it is given no parameter.
        Assert.Null(game.Dialog<ChapterMapDialog>().GetParameter());
    }

    [Fact]
    public void ExitLeavesTheBattleWithoutAResult()
    {
        using var game = GameDriver.Start();
        var level = game.Record.mChapterID;
        game.Tap("DownWeight/Chapter");
        game.StartChapterFromPanel();
        // Leaving takes two taps, because "Exit" only asks and "ok" confirms.
        game.Tap("Exit");
        Assert.Equal("是否退出战斗？", game.Popup);
        game.Tap("ok");
        game.AwaitMainScene();

        Assert.Equal(level, game.Record.mChapterID);
        // No battle result was reached, so the chapter map does not open on return as it does
        // after a win or a loss.
        Assert.Empty(game.Dialogs);
    }

    [Fact]
    public void OnceUnlockedTheFightRunsAtDoubleSpeed()
    {
        using var game = GameDriver.AtLevel(11);
        game.Tap("DownWeight/Chapter");
        game.StartChapterFromPanel();
        StartTheFight(game);

        // The button toggles: the first tap doubles the rate and the second brings it back to 1.
        game.Tap("Speed");
        Assert.Equal(2, game.Battle.mBattleTimeRate);
        game.Tap("Speed");
        Assert.Equal(1, game.Battle.mBattleTimeRate);
    }

    [Fact]
    public void APopupThatWaitsForTheMainScreenDoesNotOpenOverTheBattle()
    {
        // The template is registered under the same path that is queued below, so that the dialog
        // can be created when its turn comes.
        using var game = GameDriver.Start(
            new()
            {
                Prepare = stage =>
                    stage.Assets.RegisterTemplate(Constant.HangUpDialog, () => new HangUpDialog()),
            }
        );
        game.Tap("DownWeight/Chapter");
        // The popup is queued while the main screen is still showing, just before the battle
        // opens.
        RunningManager.Instance.AddDelayDialog(Constant.HangUpDialog, null, 0);
        game.StartChapterFromPanel();
        // Three seconds give the queue time to open the popup over the battle, so the empty list
        // means it was held back.
        game.Run(3);
        Assert.Empty(game.Dialogs);

        game.Tap("Exit");
        game.Tap("ok");
        game.AwaitMainScene();
        game.Run(2);
        // Opening now shows that the popup was kept in the queue during the battle and not
        // dropped.
        Assert.True(game.IsOpen<HangUpDialog>());
    }

    /// <summary>Taps "Fight", and answers yes if it asks whether to add the mantises still free.</summary>
    static void StartTheFight(GameDriver game)
    {
        game.Tap("Fight");
        if (game.Popup is not null)
            game.Tap("ok");
        // Fails here if the fight did not begin, for instance because a question was left
        // unanswered, rather than later while waiting for a result.
        Assert.NotEqual(BattleState.BATTLE_START, game.Battle.mBattleState);
    }

    /// <summary>Stands in for a popup of the queue; the dialog manager finds it by the name of its path.</summary>
    sealed class HangUpDialog : BaseDialog;
}
