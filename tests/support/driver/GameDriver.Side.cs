using System.Reflection;
using Mantis.Game;

namespace Mantis.Tests;

// Short cuts for the main screen's side widgets and the dialogs they lead to.
partial class GameDriver
{
    /// <summary>Lets the game clock run, a second a frame.</summary>
    public void Wait(int seconds) => Run(seconds, frameTime: 1);

    /// <summary>Sets the main quest to a task and its progress, as the task events would.</summary>
    public void SetMainTask(string taskID, long times, TaskStatus status = TaskStatus.Pending)
    {
        (Record.mMainTaskID, Record.mMainTaskTimes, Record.mMainTaskStatus) = (taskID, times, status);
        MessageManager.Instance.EmitMessage(Constant.MSG_NOTIFY_REFRESH_MAIN_TASK);
        Step();
    }

    /// <summary>Opens a dialog and waits until it has slid or popped into place.</summary>
    public T OpenSettled<T>(params (string Key, object? Value)[] parameters)
        where T : BaseDialog, new()
    {
        var dialog = Open<T>(parameters);
        Run(0.5f);
        return dialog;
    }

    /// <summary>Taps twice in quick succession, as an impatient player would, and lets the screen settle.</summary>
    public void DoubleTap(string name)
    {
        var point = Reach(() => FindAll(name), name);
        for (var tap = 0; tap < 2; tap++)
        {
            Stage.Input.Press(point);
            Step();
            Stage.Input.Release(point);
            Step();
        }
        Settle();
    }

    /// <summary>The toasts since the last call.</summary>
    public List<string> TakeToasts()
    {
        List<string> toasts = [.. Toasts];
        Toasts.Clear();
        return toasts;
    }

    /// <summary>Puts empty dialogs in place of those that the side's screens open and the game lacks so far.</summary>
    public void StandInForMissingDialogs()
    {
        foreach (var type in typeof(SideStandIns).GetNestedTypes(BindingFlags.NonPublic))
        {
            var path = AssetCatalogHelper.DialogPathOf(type)!;
            if (!Stage.Assets.Contains(path))
                Stage.Assets.RegisterTemplate(path, () => (BaseDialog)Activator.CreateInstance(type)!);
        }
    }

    static class SideStandIns
    {
        sealed class ChapterMapDialog : BaseDialog;

        sealed class MantisHandbookDialog : BaseDialog;

        sealed class MantisMsgDialog : BaseDialog;

        sealed class MantisStatusMsgDialog : BaseDialog;

        sealed class NewGetMantisDialog : BaseDialog;

        sealed class PropMsgDialog : BaseDialog;

        sealed class SkillMsgDialog : BaseDialog;
    }
}
