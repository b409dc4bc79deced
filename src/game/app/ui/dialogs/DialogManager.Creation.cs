/*
 * Opens dialogs one at a time from a queue of paths. CreateDialog refuses a path that is empty,
 * queued or already open; otherwise it queues the path and starts a routine that waits for its
 * turn and loads the template. Build then makes the dialog, Open puts it on screen, and taking the
 * path off the queue lets the next routine go on. A path gone from the queue means that the
 * request was cancelled, which is checked both before and after the load.
 */
using System.Collections;

namespace Mantis.Game;

partial class DialogManager
{
    const float SpinnerDelay = 0.5f;
    const int FramesPerWaitWarning = 11;

    /// <summary>Requested paths in order; only the first is being loaded.</summary>
    readonly List<string> mCreatingDialog = [];

    public bool IsCreating => mCreatingDialog.Count > 0;

    /// <summary>
    /// Opens a dialog, now or in a later frame. The callback hears whether it opened, unless the request is
    /// cancelled while it still waits in the queue.
    /// </summary>
    public void CreateDialog(
        string dialogRes,
        Dictionary<string, object?>? parameters = null,
        Action<bool>? completeCallback = null
    )
    {
        if (string.IsNullOrEmpty(dialogRes))
            Log.Error($"无效的界面：{dialogRes}");
        else if (mCreatingDialog.Contains(dialogRes))
            Log.Error($"界面已在创建中，请勿重复创建:{dialogRes}");
        else if (createdDialogs.TryGetValue(dialogRes, out var open))
        {
            Log.Error($"界面已存在，请勿重复创建:{dialogRes}");
            // The open dialog gets the new parameters, yet the callback still hears false, as
            // nothing was created.
            Raise(open);
            open.SetParameter(parameters);
        }
        else
        {
            // Queued before the routine starts, which would otherwise take the absent path for a
            // cancelled request.
            mCreatingDialog.Add(dialogRes);
            StartRoutine(CheckCreateDialog(new(dialogRes, parameters, completeCallback)));
            return;
        }
        completeCallback?.Invoke(false);
    }

    IEnumerator CheckCreateDialog(Request request)
    {
        // The index is 0 when the turn has come and -1 when the request was cancelled; both end
        // the loop, and the check below tells them apart.
        for (var frames = 1; mCreatingDialog.IndexOf(request.Path) > 0; frames++)
        {
            if (frames % FramesPerWaitWarning == 0)
                Log.Warning("正在等待上一个界面创建完成...");
            yield return null;
        }
        if (mCreatingDialog.Contains(request.Path))
            _createDialog(request);
    }

    void _createDialog(Request request)
    {
        AddLoadingCricle(SpinnerDelay);
        ResourceManager.LoadResourceAsync<Template>(
            request.Path,
            template =>
            {
                var dialog = Build(request.Path, template);
                if (dialog is not null)
                    Open(dialog, request);
                RemoveLoadingCricle();
                // Follows Open, so the path is already listed as open when it leaves the queue and
                // a repeated request finds no gap. A failure is reported only afterwards, which
                // lets that callback request the same path again.
                mCreatingDialog.Remove(request.Path);
                if (dialog is null)
                    request.Completed?.Invoke(false);
            }
        );
    }

    BaseDialog? Build(string path, Template? template)
    {
        // Checked first, so that a cancelled request does not build its layout.
        if (!mCreatingDialog.Contains(path))
            Log.Warning($"界面已被删除，取消创建:{path}");
        else if (template is null)
            Log.Error($"界面预制体加载失败:{path}");
        else if (FindController(template, Path.GetFileNameWithoutExtension(path)) is { } dialog)
            return dialog;
        else
            Log.Error($"界面控制脚本获取失败:{path}");
        return null;
    }

    // Failures of layouts and callbacks are contained, as they would leave the screen and the queue blocked.
    static BaseDialog? FindController(Template template, string className)
    {
        Node? root = null;
        // The root stays null if the layout throws, and Build then reports that no controller was
        // found.
        EngineLog.Guard(() => root = template.Build());
        return root?.Behaviours.FirstOrDefault(each => each.GetType().Name == className) as BaseDialog;
    }

    void Open(BaseDialog dialog, Request request)
    {
        dialog.SetParameter(request.Parameters);
        dialog.Node.SetParent(dialogNode);
        createdDialogs[request.Path] = dialog;
        if (dialog.mHideLowerDialog)
            HideAllBut(dialog);
        Log.Debug($"创建界面:{request.Path}");
        EngineLog.Guard(() => request.Completed?.Invoke(true));
        RefreshCloseButtons();
        AnnounceChange();
    }

    sealed record Request(string Path, Dictionary<string, object?>? Parameters, Action<bool>? Completed);
}
