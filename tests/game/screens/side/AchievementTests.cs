/*
 * Checks the achievement list against a small task table and saved progress of its own. xUnit
 * makes a new instance for each test, so each gets a fresh game, built by the field initializer
 * before the constructor body runs and ended by Dispose. The tests open the dialog, read its rows,
 * one for each achievement group, and tap the buttons in them.
 */
using Mantis.Game;

namespace Mantis.Tests;

public sealed class AchievementTests : IDisposable
{
    /// <summary>
    /// Puts each group in a different state: Hatch has two claimed and a third at 3 of 10, Sell is
    /// claimed throughout, and Feed has two done but unclaimed, so that claiming Feed1 uncovers
    /// Feed2 already complete.
    /// </summary>
    static readonly (string Id, TaskStatus Status, int Times)[] sProgress =
    [
        ("Hatch1", TaskStatus.Received, 1),
        ("Hatch2", TaskStatus.Received, 5),
        ("Hatch3", TaskStatus.Pending, 3),
        ("Sell1", TaskStatus.Received, 1),
        ("Sell2", TaskStatus.Received, 3),
        ("Feed1", TaskStatus.Completed, 4),
        ("Feed2", TaskStatus.Completed, 4),
    ];

    readonly GameDriver mGame = GameDriver.AtLevel(
        5,
        new()
        {
            Tables = () =>
                TestTables.Load(
                    "Task",
                    "ID,TaskNext,TaskKind,TaskGroup,TaskType,FinishCondition,CompleteNumber,Des,GoodsType,RewardIDs,RewardCount",
                    "MainTask1,MainTask1,4,0,2,-1,3,孵化<number>只螳螂,1,Gold,10",
                    "Hatch1,,3,1,2,-1,1,孵化<number>只螳螂,1,Gold,100",
                    "Hatch2,,3,1,2,-1,5,孵化<number>只螳螂,1,Gold,200",
                    "Hatch3,,3,1,2,-1,10,孵化<number>只螳螂,1,Diamond,30",
                    "Sell1,,3,2,3,-1,1,放生<number>只螳螂,1,Gold,50",
                    "Sell2,,3,2,3,-1,3,放生<number>只螳螂,1,Exp,60",
                    "Feed1,,3,3,5,-1,2,喂食<number>次,1,Gold,70",
                    "Feed2,,3,3,5,-1,4,喂食<number>次,1,Diamond,8"
                ),
            Record = record =>
            {
                foreach (var (id, status, times) in sProgress)
                    record.mAchievementInfos[id] = new()
                    {
                        taskID = id,
                        taskStatus = status,
                        times = times,
                    };
            },
        }
    );

    public AchievementTests() => mGame.StandInForMissingDialogs();

    public void Dispose() => mGame.Dispose();

    /// <summary>
    /// Looked up anew on each use, so it shows the rows as they stand after a claim.
    /// </summary>
    List<AchievementItem> Rows => mGame.All<AchievementItem>();

    [Fact]
    public void EachGroupShowsItsFirstUnclaimedAchievementClaimableFirstAndFinishedLast()
    {
        var callBacks = 0;
        mGame.Open<AchievementDialog>(("callBack", (Action)(() => callBacks++)));
        // Feed can be claimed, Hatch is under way and Sell is finished, so Sell is represented by
        // its last achievement.
        Assert.Equal(["Feed1", "Hatch3", "Sell2"], Rows.Select(row => row.Task!.ID));
        var hatch = Rows[1];
        Assert.Contains("3/10", mGame.Texts(hatch));
        Assert.Equal(0.3f, hatch.Node.GetInChildren<UiBar>()!.Value, 3);
        // Holds both when the button is missing and when it exists but is not live.
        Assert.True(Rows[2].Node.Find("toFinish") is not { IsLive: true });
        Assert.Contains("已完成", mGame.Texts(Rows[2]));
        mGame.Picture(nameof(AchievementDialog));

        mGame.Tap("Close");
        Assert.Equal(1, callBacks);
    }

    [Fact]
    public void AClaimPaysAndTheRowMovesOnInPlaceToAnAchievementThatMayBeDoneAlready()
    {
        mGame.Open<AchievementDialog>();
        var gold = mGame.Props("Gold");
        // The number in the name goes with Feed's group, 3, and not with its place, since this row
        // is listed first.
        mGame.Tap("Achievement3/getReward");
        Assert.Equal(gold + 70, mGame.Props("Gold"));
        Assert.False(mGame.IsOpen<ShowRewardPropsDialog>());
        Assert.Equal(["Feed2", "Hatch3", "Sell2"], Rows.Select(row => row.Task!.ID));
        var diamonds = mGame.Props("Diamond");
        mGame.Tap("Achievement3/getReward");
        Assert.Equal(diamonds + 8, mGame.Props("Diamond"));
        // Feed is now finished but keeps the first place: the open list is not sorted again after
        // a claim.
        Assert.Contains("已完成", mGame.Texts(Rows[0]));

        mGame.TakeToasts();
        mGame.Record.mAchievementInfos["Hatch3"].taskStatus = TaskStatus.Pending;
        // Calls the claim directly, without a button, to show that an achievement still pending is
        // refused with a message.
        ApiHelper.ReceiveAchievementReward("Hatch3");
        Assert.Equal(["完成后可领取奖励"], mGame.TakeToasts());
    }

    [Fact]
    public void GoingClosesTheListAndRunsItsCallBack()
    {
        var callBacks = 0;
        mGame.Open<AchievementDialog>(("callBack", (Action)(() => callBacks++)));
        mGame.Tap("Achievement1/toFinish");
        Assert.False(mGame.IsOpen<AchievementDialog>());
        Assert.Equal(1, callBacks);
    }
}
