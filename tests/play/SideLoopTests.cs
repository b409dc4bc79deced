/*
 * Plays what goes on beside the levels: idle income gathered while away, and training events that
 * open a dialog by themselves. Each test starts its own game at a level, moves time on by a
 * restart or by steps, then checks the dialogs, the record or both.
 */
using System.Numerics;
using Mantis.Game;

namespace Mantis.Tests;

public sealed class SideLoopTests
{
    [Fact]
    public void IncomeSavedUpWhileAwayIsClaimedFromTheIdleButton()
    {
        using var game = GameDriver.AtLevel(10);
        game.Restart(after: TimeSpan.FromHours(2));
        Assert.InRange(game.Record.mOnHookCumulativeTime, 7200, 7300);

        game.Tap("HangUp");
        var dialog = game.Dialog<HangUpDialog>();
        Assert.Contains(game.Texts(dialog), text => text.StartsWith("02:0"));
        var hourly = GameFunction.GetOnHookGoldReward(3600, 1, PropType.Gold).Single().count;
        var gold = game.Props("Gold");
        game.Tap("OneGet");
        // Two hours pay at least twice the hourly sum; the spare twentieth allows for about 3 more
        // minutes of income before the claim.
        Assert.InRange(game.Props("Gold") - gold, 2 * hourly, 2 * hourly + hourly / 20);
        game.Tap("Confirm");
        Assert.InRange(game.Record.mOnHookCumulativeTime, 0, 2);
    }

    [Fact]
    public void AnEventThatComesDuringADragWaitsUntilThePointerIsUp()
    {
        using var game = GameDriver.AtLevel(13);
        DialogManager.Instance.DestroyAllDialog();
        game.Settle();
        game.HoldGarden();
        var mantis = game.PointOf(game.Mantis(0));
        game.Stage.Input.Press(mantis);
        game.Step();
        game.Record.AddTrainEvent();
        // The offset sweeps from 0 to 39 and jumps back, so the pointer keeps moving while the
        // event is pending.
        for (var step = 0; step < 180; step++)
        {
            game.Stage.Input.Move(mantis + new Vector2(step % 40, 0));
            game.Step();
        }
        Assert.False(game.IsOpen<EventDialog>());

        game.Stage.Input.Release(mantis + new Vector2(20, 0));
        game.Settle();
        Assert.True(game.IsOpen<EventDialog>());
    }

    [Fact]
    public void ATrainingEventArisesOnTheClockAndOpensByItself()
    {
        using var game = GameDriver.AtLevel(
            13,
            new() { Record = record => record.mTrainEventPointCount = 2 }
        );
        DialogManager.Instance.DestroyAllDialog();
        var wait = StaticDataInterface.Configs.GetIntDataById("EventTriggerCD");
        // Half-second frames cover the configured wait in fewer steps, with 10 s to spare.
        game.RunUntil(() => game.IsOpen<EventDialog>(), within: wait + 10, frameTime: 0.5f);
        Assert.Single(game.Record.mTrainEventInfos);

        game.Tap("disagree");
        Assert.Empty(game.Record.mTrainEventInfos);
        // Refusing removes the event but leaves the count at the 2 it started with.
        Assert.Equal(2, game.Record.mTrainEventPointCount);
    }
}
