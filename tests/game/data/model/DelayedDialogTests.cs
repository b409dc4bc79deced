/*
 * Queues dialogs with AddDelayDialog and checks when OpenDelayDialog lets one out. The constructor
 * puts the shared manager in the main scene, where a queued dialog may open. Each waiting test
 * then takes one condition away and calls AssertWaits, which tries to open a dialog and expects
 * the entry to stay queued.
 */
using Mantis.Game;

namespace Mantis.Tests;

public sealed class DelayedDialogTests : RulesTest
{
    public DelayedDialogTests() => Runner.CurScene = Constant.MainScene;

    static RunningManager Runner => RunningManager.Instance;

    [Fact]
    public void DialogsOpenOneAtATimeByPriorityAndOnlyOnce()
    {
        Runner.AddDelayDialog(Constant.PropMsgDialog, new() { ["asked"] = "first" }, 1);
        Runner.AddDelayDialog(Constant.HangUpDialog, null, 5);
        // PropMsgDialog is already queued, so this entry is dropped with a warning although its
        // priority of 9 is the highest. The answer "first" below shows that the earlier arguments
        // stay.
        Runner.AddDelayDialog(Constant.PropMsgDialog, new() { ["asked"] = "again" }, 9);
        Assert.Contains("已经存在相同UI", Game.Log.Warnings);

        Runner.OpenDelayDialog();
        // The second call finds the first dialog still open and has to leave PropMsgDialog in the
        // queue.
        Runner.OpenDelayDialog();
        Opened(Constant.HangUpDialog);
        Runner.OpenDelayDialog();
        Assert.Equal("first", Opened(Constant.PropMsgDialog)["asked"]);
        Assert.Empty(Runner.mDelayDialog);
    }

    [Fact]
    public void ADialogWaitsForTheMainSceneAndForTheTutorial()
    {
        Runner.AddDelayDialog(Constant.HangUpDialog, null, 1);
        Runner.CurScene = Constant.StartScene;
        AssertWaits();

        Runner.CurScene = Constant.MainScene;
        // The scene is right again here, so the current guide alone holds the dialog back.
        Globals.Set(new GuideManager { mCurGuide = new() });
        AssertWaits();
    }

    [Fact]
    public void ADialogWaitsWhileASceneLoads()
    {
        Game.Stage.Assets.RegisterScene(Constant.MainScene, () => []);
        Runner.AddDelayDialog(Constant.HangUpDialog, null, 1);
        SceneHelper.Instance.LoadSceneAsync(Constant.MainScene);
        AssertWaits();

        Wait(1);
        Runner.OpenDelayDialog();
        Opened(Constant.HangUpDialog);
    }

    static void AssertWaits()
    {
        Runner.OpenDelayDialog();
        Assert.False(DialogManager.Instance.IsDialogExist());
        Assert.Single(Runner.mDelayDialog);
    }
}
