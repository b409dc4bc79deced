/*
 * Hatches an egg in a new game, quits, relaunches a year later and checks that the same child is
 * still owned.
 */
using Mantis.Game;

namespace Mantis.Tests;

public sealed class ShippedRecordTests
{
    [Fact]
    public void ANewPlayerCanHatchTheFirstEggAndFindsTheChildAfterAYearAway()
    {
        using var game = GameDriver.AtTitle();
        var egg = game.GiveEgg(isReady: false);
        game.RunUntil(() => egg.downTime == 0, within: 10);
        ApiHelper.OpenMantisEgg(egg.slotIndex);
        var child = game.Owned(2);

        game.Stage.Quit();
        game.Relaunch(TimeSpan.FromDays(365));
        game.FinishStartUp();

        Assert.Equal((child.uid, egg.childMantisInfo.ID), (game.Owned(2).uid, game.Owned(2).ID));
        // 365 days away bring the index only to 2, not one step per day.
        Assert.Equal(2, game.Record.mChallengeTaskDayIndex);
    }
}
