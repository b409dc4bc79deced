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
        Assert.InRange(game.Props("Gold") - gold, 2 * hourly, 2 * hourly + hourly / 20);
        game.Tap("Confirm");
        Assert.InRange(game.Record.mOnHookCumulativeTime, 0, 2);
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
        game.RunUntil(() => game.IsOpen<EventDialog>(), within: wait + 10, frameTime: 0.5f);
        Assert.Single(game.Record.mTrainEventInfos);

        game.Tap("disagree");
        Assert.Empty(game.Record.mTrainEventInfos);
        Assert.Equal(2, game.Record.mTrainEventPointCount);
    }
}
