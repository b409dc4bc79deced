/*
 * Double-taps buttons that pay out or open a dialog and checks that the second tap has no effect,
 * each test on a fresh game.
 */
using Mantis.Game;

namespace Mantis.Tests;

public sealed class DoubleTapTests : IDisposable
{
    readonly GameDriver mGame = GameDriver.AtLevel(5);

    public void Dispose() => mGame.Dispose();

    [Fact]
    public void ADoubleTapOpensTheQuestOnceAndClaimsItOnce()
    {
        var task = StaticDataInterface.Task.GetTask(mGame.Record.mMainTaskID)!;
        mGame.SetMainTask(task.ID, task.CompleteNumber, TaskStatus.Completed);
        mGame.DoubleTap("MainQuest");
        Assert.Single(mGame.Dialogs);

        // A copy, because the claim changes the record's own dictionary.
        var before = mGame.Record.mProps.ToDictionary();
        mGame.DoubleTap("Receive");
        var reward = Mantis.Game.Cell.Props(task.RewardIDs, task.RewardCount)!;
        Assert.All(
            reward,
            goods => Assert.Equal(before.GetValueOrDefault(goods.ID) + goods.count, mGame.Props(goods.ID))
        );
        Assert.True(mGame.Dialogs.OfType<ShowRewardPropsDialog>().Count() <= 1);
    }

    [Fact]
    public void ADoubleTapClaimsIdleIncomeOnce()
    {
        mGame.Record.mOnHookCumulativeTime = 3600;
        mGame.Open<HangUpDialog>();
        var gold = mGame.Props("Gold");
        mGame.DoubleTap("OneGet");
        var hourly = GameFunction.GetOnHookGoldReward(3600, 1, PropType.Gold);
        // With an hour's gold above 10, paying twice would exceed the upper bound: for 100, a
        // double claim gives 200 against a limit of 110.
        Assert.InRange(mGame.Props("Gold") - gold, 1, hourly.Single().count + 10);
        Assert.True(mGame.Dialogs.OfType<ShowRewardPropsDialog>().Count() <= 1);
    }
}
