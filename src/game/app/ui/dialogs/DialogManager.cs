namespace Mantis.Game;

/// <summary>Opens dialogs by path, one at a time, keeps them stacked, and fronts the overlays.</summary>
public sealed partial class DialogManager : Behaviour
{
    const float HideDelay = 0.5f;

    readonly OrderedDictionary<string, BaseDialog> createdDialogs = [];

    /// <summary>
    /// The open dialogs from the bottom up, with each page that is shown inside one just above it; those that
    /// are closing have left it.
    /// </summary>
    readonly List<BaseDialog> mStack = [];

    public static DialogManager Instance => Globals.Require<DialogManager>();

    /// <summary>Holds dialogs and nothing else; the last child is on top.</summary>
    public Node dialogNode => Node;

    public bool IsDialogExist() => createdDialogs.Count > 0 || IsCreating;

    public bool IsDialogExist(string dialogRes) =>
        createdDialogs.ContainsKey(dialogRes) || mCreatingDialog.Contains(dialogRes);

    /// <summary>Whether any open dialog is full-screen, visible or not.</summary>
    public bool IsExistFullSceenDialog()
    {
        foreach (var (_, dialog) in createdDialogs)
        {
            if (dialog.mHideLowerDialog)
                return true;
        }
        return false;
    }

    /// <summary>Whether a full-screen dialog is visible.</summary>
    public bool IsExitFullScreenDialog() =>
        createdDialogs.Values.Any(dialog => dialog is { mHideLowerDialog: true, Node.Active: true });

    /// <summary>The dialog drawn on top of the others, leaving out those that are closing or hidden.</summary>
    public BaseDialog? TopDialog()
    {
        for (var i = mStack.Count - 1; i >= 0; i--)
        {
            if (mStack[i].IsLive)
                return mStack[i];
        }
        return null;
    }

    /// <summary>The top dialog's window, which overlays keep off; null when that dialog has no frame.</summary>
    public UiWindow? TopWindow => TopDialog()?.Window;

    /// <summary>
    /// Puts a page that a dialog shows inside itself, as a window of its own, on top of that dialog; it covers
    /// the dialog's close button until <see cref="RemovePage"/>.
    /// </summary>
    public void ShowPage(BaseDialog page)
    {
        if (mStack.Contains(page))
            return;
        var host = page.Node.Parent?.GetInParents<BaseDialog>();
        var index = host is null ? -1 : mStack.IndexOf(host);
        mStack.Insert(index < 0 ? mStack.Count : index + 1, page);
        RefreshCloseButtons();
    }

    public void RemovePage(BaseDialog page)
    {
        if (mStack.Remove(page))
            RefreshCloseButtons();
    }

    public bool DestroyDialog(BaseDialog? baseDialog)
    {
        if (baseDialog is null)
            return true;
        var path = createdDialogs.FirstOrDefault(entry => entry.Value == baseDialog).Key;
        if (path is null)
            Log.Warning("界面不存在");
        else
            createdDialogs.Remove(path);
        mStack.RemoveAll(entry => entry.Node.IsUnder(baseDialog.Node));
        baseDialog.SetDestroy(true);
        Log.Debug($"销毁界面:{path}");

        // A dialog that is already gone could never end an animation, nor the input block that goes with it.
        if (baseDialog.Node.Get<DialogActionComponent>() is { IsDestroyed: false } action)
            action.DialogOut(Discard);
        else
            Discard();
        ShowDownToFullScreenDialog();
        RefreshCloseButtons();
        return true;

        void Discard()
        {
            baseDialog.Node.Destroy();
            AnnounceChange();
        }
    }

    /// <summary>Closes the dialog of a path or cancels its creation; false when there is neither.</summary>
    public bool DestroyDialog(string dialogRes)
    {
        if (createdDialogs.TryGetValue(dialogRes, out var dialog))
            return DestroyDialog(dialog);
        if (mCreatingDialog.Remove(dialogRes))
        {
            Log.Debug($"销毁界面:{dialogRes}");
            return true;
        }
        Log.Error($"界面不存在:{dialogRes}");
        return false;
    }

    public void DestroyAllDialog(string[]? exceptArr = null)
    {
        foreach (var (path, dialog) in createdDialogs.ToList())
        {
            if (exceptArr?.Contains(path) != true)
                DestroyDialog(dialog);
        }
    }

    /// <summary>Moves a dialog within the stack. It works only from the completion callback of its creation.</summary>
    public void SetParent(string dialogRes, int index, Node? parent = null)
    {
        if (!mCreatingDialog.Contains(dialogRes) || !createdDialogs.TryGetValue(dialogRes, out var dialog))
            return;
        dialog.Node.SiblingIndex = index;
        var above =
            index + 1 < dialogNode.Children.Count ? dialogNode.Children[index + 1].Get<BaseDialog>() : null;
        mStack.Remove(dialog);
        var at = above is null ? -1 : mStack.IndexOf(above);
        mStack.Insert(at < 0 ? mStack.Count : at, dialog);
        RefreshCloseButtons();
    }

    public void ShowAllDialog() => SetAllActive(true);

    public void HideAllDialog() => SetAllActive(false);

    public void AddTipDialog(string content) => TipComponent.gManager.AddTip(content);

    public void ShowTip(string content) => TipComponent.gManager.ShowTip(content);

    public void AddPopDialog(string content, Action? cbOK = null, Action? cbCancel = null) =>
        PopComponent.gManager.AddPopDialog(content, cbOK, cbCancel);

    public void AddLoadingCricle(float delay) => LoadingCricleComponent.gManager.AddLoadingCricle(delay);

    public void RemoveLoadingCricle() => LoadingCricleComponent.gManager.RemoveLoadingCricle();

    protected override Node Layout() => Canvas.OnScreen(UiLayer.Dialogs).Node;

    protected override void Awake() => Globals.Set(this);

    static void AnnounceChange() =>
        MessageManager.Instance.EmitMessage(CommonEventType.COMMON_DIALOG_CHANGED);

    /// <summary>The dialogs opened by path, from the top down, leaving out the pages shown inside them.</summary>
    IEnumerable<BaseDialog> OpenDialogsFromTop() =>
        Enumerable.Reverse(mStack).Where(dialog => createdDialogs.ContainsValue(dialog));

    void HideAllBut(BaseDialog fullScreen)
    {
        foreach (var dialog in OpenDialogsFromTop().Where(each => each != fullScreen && each.mHideEnable))
            dialog.Hide(HideDelay);
    }

    void ShowDownToFullScreenDialog()
    {
        foreach (var dialog in OpenDialogsFromTop())
        {
            dialog.Show();
            if (dialog.mHideLowerDialog)
                return;
        }
    }

    /// <summary>
    /// Shows the close button of the top window alone: one beneath would be dimmed, out of reach and read as a
    /// second way out of the top one.
    /// </summary>
    void RefreshCloseButtons()
    {
        var top = TopDialog();
        foreach (var dialog in mStack)
            dialog.Window?.Close?.IsCovered = dialog != top;
    }

    /// <summary>Moves a dialog that is asked for again, and the pages it shows, to the top.</summary>
    void Raise(BaseDialog dialog)
    {
        dialog.Node.BringToFront();
        var moved = mStack.FindAll(entry => entry.Node.IsUnder(dialog.Node));
        mStack.RemoveAll(moved.Contains);
        mStack.AddRange(moved);
        RefreshCloseButtons();
    }

    void SetAllActive(bool active) =>
        createdDialogs.Values.ToList().ForEach(dialog => dialog.SetActive(active));
}
