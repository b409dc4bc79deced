/*
 * Plays the main quest through a running game on level 3: the bar in the garden, the dialog it
 * opens, the claim, and the hand that points at the bar. A test sets the task with SetMainTask,
 * then taps or lets game time pass, and reads the outcome from texts, from which nodes are shown
 * and from the record. The driver holds the state the steps share, and xUnit builds a fresh
 * instance of the class, and so a fresh game, for each test. The tests lean on the small task
 * table loaded here, whose goals and rewards are the numbers they expect.
 */
using Mantis.Game;

namespace Mantis.Tests;

public sealed class MainQuestTests : IDisposable
{
    /// <summary>
    /// Hatch and Pick name each other as the next task, so a claim has somewhere to go. RewardIDs
    /// and RewardCount pair up by position: Hatch pays 50 Gold and 5 Diamond, while Nothing has no
    /// row among the props. The goal replaces &lt;number&gt; in the text, so Hatch reads 孵化10只螳螂.
    /// </summary>
    readonly GameDriver mGame = GameDriver.AtLevel(
        3,
        new()
        {
            Tables = () =>
                TestTables.Load(
                    "Task",
                    "ID,TaskNext,TaskKind,TaskType,FinishCondition,CompleteNumber,Des,GoodsType,RewardIDs,RewardCount",
                    "Hatch,Pick,4,2,-1,10,孵化<number>只螳螂,1,Gold;Nothing;Diamond,50;7;5",
                    "Pick,Hatch,4,6,-1,3,拾取<number>枚金币,1,Exp,30",
                    "Sell,Hatch,4,3,-1,1,放生<number>只螳螂,1,Gold,10"
                ),
            Record = record => record.mMainTaskID = "Hatch",
        }
    );

    public void Dispose() => mGame.Dispose();

    /// <summary>
    /// Searched anew at each use, and Single throws unless exactly one bar exists. The search has
    /// to reach inactive nodes as well, since a test reads the bar after it has hidden.
    /// </summary>
    MainQuest Bar => mGame.Stage.AllNodes().SelectMany(node => node.Behaviours).OfType<MainQuest>().Single();

    [Fact]
    public void TheBarCapsTheProgressAtTheGoalAndMarksACompletedTask()
    {
        // With 14 of 10 the text stops at 10/10 and the fill at 1. Reaching the count does not by
        // itself show the Complete mark, because no completed status is passed.
        mGame.SetMainTask("Hatch", 14);
        Assert.Equal(["孵化10只螳螂", "10/10"], mGame.Texts(Bar));
        var bar = Bar.Node.GetInChildren<UiBar>()!;
        Assert.Equal(1, bar.Value, 3);
        Assert.False(mGame.IsShown("Complete"));

        var dot = Bar.Node.GetInChildren<RedTipWidget>()!;
        Assert.False(dot.IsShown);
        // The reverse case: 4 of 10 fills 0.4, yet the mark shows, since the status decides it and
        // not the count.
        mGame.SetMainTask("Hatch", 4, TaskStatus.Completed);
        Assert.Equal(0.4f, bar.Value, 3);
        Assert.True(mGame.IsShown("Complete"));
        // The mark is there without any wait, but the red dot is read after 1.1 seconds of game
        // time.
        mGame.Run(1.1f);
        Assert.True(dot.IsShown);
    }

    [Fact]
    public void ClaimingShowsTheRewardsAndMovesToTheNextTaskWhileGoingLeaves()
    {
        mGame.SetMainTask("Hatch", 10, TaskStatus.Completed);
        mGame.Tap("MainQuest");
        var dialog = mGame.Dialog<MainQuestDialog>();
        // The prop without a row has no card.
        Assert.Equal(2, mGame.All<GoodsItem>().Count(card => card.Node.IsUnder(dialog.Node)));
        Assert.False(mGame.IsShown("Go"));
        mGame.Picture(nameof(MainQuestDialog));

        // Read before the claim, so that the check measures the 50 paid and does not depend on the
        // starting balance.
        var gold = mGame.Props("Gold");
        mGame.Tap("Receive");
        Assert.Equal(gold + 50, mGame.Props("Gold"));
        Assert.True(mGame.IsOpen<ShowRewardPropsDialog>());
        mGame.Tap("Confirm");
        Assert.Equal("Pick", mGame.Record.mMainTaskID);
        mGame.Run(1.1f);
        Assert.False(Bar.Node.GetInChildren<RedTipWidget>()!.IsShown);
        // This is the dialog object fetched before the claim: it stays open and redraws itself for
        // Pick, which starts at 0 of 3 and so offers Go.
        Assert.Contains("拾取3枚金币", mGame.Texts(dialog));
        Assert.Contains("0/3", mGame.Texts(dialog));
        Assert.False(mGame.IsShown("Receive"));

        // A task done on the garden itself closes the dialog, so that the player can do it.
        mGame.Tap("Go");
        Assert.False(mGame.IsOpen<MainQuestDialog>());
        Assert.Equal(["拾取3枚金币", "0/3"], mGame.Texts(Bar));
    }

    /// <summary>The button under the rewards lies on the paper, clear of the wooden frame, whichever it is.</summary>
    [Theory]
    [InlineData(TaskStatus.Completed, "Receive")]
    [InlineData(TaskStatus.Pending, "Go")]
    public void TheButtonLiesOnThePaper(TaskStatus status, string button)
    {
        // The count is 10 in both cases, so the status alone chooses between Receive and Go.
        mGame.SetMainTask("Hatch", 10, status);
        mGame.Tap("MainQuest");
        var dialog = mGame.Dialog<MainQuestDialog>();
        mGame.Picture($"MainQuestDialog{button}");
        var paper = dialog.Node.Subtree().Single(node => node.Name == "Paper").WorldRect;
        var shown = Assert.Single(mGame.FindAll(button)).WorldRect;
        // The first card's parent is the row of cards; that row's own parent is the area the
        // button must not overlap.
        var rewards = mGame.All<GoodsItem>().First(card => card.Node.IsUnder(dialog.Node)).Node.Parent!;

        // Two opposite corners are enough to prove that one upright rectangle lies inside another.
        Assert.True(
            paper.Contains(shown.Min) && paper.Contains(shown.Max),
            $"{button} at {shown} hangs over the paper {paper}."
        );
        Assert.False(shown.Overlaps(rewards.Parent!.WorldRect), $"{button} at {shown} touches the rewards.");
    }

    /// <summary>The release quest's way there points at the toad, and its words hold for a garden with room to spare.</summary>
    [Fact]
    public void GoingToReleaseShowsTheToadsHintWithoutCallingTheGardenFull()
    {
        mGame.SetMainTask("Sell", 0);
        mGame.Tap("MainQuest");
        mGame.Tap("Go");
        Assert.False(mGame.IsOpen<MainQuestDialog>());
        // Establishes that the garden has room, without which the check on the hint's words would
        // prove nothing.
        Assert.True(GameFunction.BreedAreaIsHasEmptySlot());
        var hint = mGame.GardenScene.mNeedSellObject;
        Assert.True(hint.Active);
        mGame.Picture("ReleaseHint");

        var words = Assert.Single(mGame.Texts(hint.Get<Canvas>()));
        Assert.Contains("蟾蜍", words);
        Assert.DoesNotContain("太多", words);
    }

    [Fact]
    public void AClaimBeforeTheTaskIsDoneIsRefusedAndTheDialogStays()
    {
        mGame.SetMainTask("Hatch", 10, TaskStatus.Completed);
        mGame.Tap("MainQuest");
        // The dialog was opened on a completed task, so Receive is showing. Changing the record
        // directly leaves the button in place, which proves that the claim checks the status again
        // when tapped.
        mGame.Record.mMainTaskStatus = TaskStatus.Pending;
        mGame.TakeToasts();
        mGame.Tap("Receive");
        Assert.Equal(["请完成任务后领取奖励"], mGame.TakeToasts());
        Assert.True(mGame.IsOpen<MainQuestDialog>());
    }

    [Fact]
    public void TheHandPointsAtTheQuestOnlyAfterThreeCalmSecondsAndHidesAtTheNextTouch()
    {
        mGame.SetMainTask("Hatch", 1);
        var hand = Bar.Node.Find("Hand")!;
        // A touch starts the calm period over. After 2.5 seconds the hand is still hidden, and
        // after 3.5 it shows.
        mGame.TapAt(new(540, 960));
        Assert.False(hand.Active);
        mGame.Run(2.5f);
        Assert.False(hand.Active);
        mGame.Run(1);
        Assert.True(hand.Active);
        mGame.Picture(nameof(MainQuest), 1080, 1920);

        mGame.TapAt(new(540, 960));
        // Five seconds would be long enough for the hand to return, but it stays hidden with the
        // dialog open.
        DialogManager.Instance.CreateDialog(Constant.MainQuestDialog);
        mGame.Run(5);
        Assert.False(hand.Active);
    }

    [Fact]
    public void WithoutATaskTheBarStaysHidden()
    {
        Assert.True(Bar.Node.Active);
        // No row has the ID Gone, so the bar hides. Setting a task that does have a row afterwards
        // does not bring it back.
        mGame.SetMainTask("Gone", 0);
        Assert.False(Bar.Node.Active);
        mGame.SetMainTask("Hatch", 0);
        Assert.False(Bar.Node.Active);
    }

    [Fact]
    public void TheTestersButtonReportsTenActionsOnlyWithTheGmSwitch()
    {
        mGame.SetMainTask("Hatch", 0);
        mGame.Tap("MainQuest");
        Assert.False(mGame.IsShown("GM"));
        mGame.Tap("Close");

        // Switched on between two openings, so the same task is seen first without the button and
        // then with it.
        GameSettings.Instance.GM_TOOL_ENBALE = true;
        mGame.Tap("MainQuest");
        mGame.TakeToasts();
        mGame.Tap("GM");
        Assert.Contains("完成一次任务，仅GM版本有", mGame.TakeToasts());
        // One tap moves the count from 0 to 10, which is Hatch's whole goal, so the open dialog
        // turns to Receive.
        Assert.Equal(10, mGame.Record.mMainTaskTimes);
        Assert.Contains("10/10", mGame.Texts(mGame.Dialog<MainQuestDialog>()));
        Assert.True(mGame.IsShown("Receive"));
    }
}
