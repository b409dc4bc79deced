namespace Mantis.Game;

/// <summary>Opens dialogs by path, one at a time, and fronts the overlays; the layer's drawing order stacks them.</summary>
public sealed partial class DialogManager : Behaviour
{
    const float HideDelay = 0.5f;

    readonly OrderedDictionary<string, BaseDialog> createdDialogs = [];

    /// <summary>The pages that show inside open dialogs, in no order: where they lie in the tree ranks them.</summary>
    readonly List<BaseDialog> mPages = [];

    /// <summary>The window whose close button was last left showing.</summary>
    BaseDialog? mUncovered;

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

    /// <summary>
    /// The window drawn on top of the others, leaving out those that are closing or hidden: the last open dialog of
    /// the layer, or the page drawn last inside it.
    /// </summary>
    public BaseDialog? TopDialog()
    {
        var children = dialogNode.Children;
        for (var i = children.Count - 1; i >= 0; i--)
        {
            if (children[i].Get<BaseDialog>() is { IsLive: true } dialog && !dialog.GetDestroy())
                return TopPageIn(dialog) ?? dialog;
        }
        return null;
    }

    /// <summary>The top dialog's window, which overlays keep off; null when that dialog has no frame.</summary>
    public UiWindow? TopWindow => TopDialog()?.Window;

    public bool DestroyDialog(BaseDialog? baseDialog)
    {
        if (baseDialog is null)
            return true;
        var path = createdDialogs.FirstOrDefault(entry => entry.Value == baseDialog).Key;
        if (path is null)
            Log.Warning("界面不存在");
        else
            createdDialogs.Remove(path);
        // Its pages close with it.
        mPages.RemoveAll(page => page.Node.IsUnder(baseDialog.Node));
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

    /// <summary>Moves a dialog among the others. It works only from the completion callback of its creation.</summary>
    public void SetParent(string dialogRes, int index, Node? parent = null)
    {
        if (!mCreatingDialog.Contains(dialogRes) || !createdDialogs.TryGetValue(dialogRes, out var dialog))
            return;
        dialog.Node.SiblingIndex = index;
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

    // The layer may have been reordered, or a dialog shown or hidden, by other code.
    protected override void Update()
    {
        if (TopDialog() != mUncovered)
            RefreshCloseButtons();
    }

    static void AnnounceChange() =>
        MessageManager.Instance.EmitMessage(CommonEventType.COMMON_DIALOG_CHANGED);

    /// <summary>The dialogs opened by path, from the top down, leaving out the pages shown inside them.</summary>
    IEnumerable<BaseDialog> OpenDialogsFromTop() =>
        dialogNode
            .Children.Reverse()
            .Select(child => child.Get<BaseDialog>())
            .OfType<BaseDialog>()
            .Where(createdDialogs.ContainsValue);

    /// <summary>Called by a <see cref="DialogPage"/> as it comes and goes.</summary>
    internal void ShowPage(BaseDialog page)
    {
        if (!mPages.Contains(page))
            mPages.Add(page);
        RefreshCloseButtons();
    }

    internal void HidePage(BaseDialog page)
    {
        if (mPages.Remove(page))
            RefreshCloseButtons();
    }

    BaseDialog? TopPageIn(BaseDialog dialog)
    {
        BaseDialog? top = null;
        foreach (var page in mPages)
        {
            if (
                page != dialog
                && page.Node.IsUnder(dialog.Node)
                && (top is null || page.Node.IsDrawnAfter(top.Node))
            )
                top = page;
        }
        return top;
    }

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
        var top = mUncovered = TopDialog();
        foreach (var dialog in createdDialogs.Values)
            Cover(dialog);
        foreach (var page in mPages)
            Cover(page);

        void Cover(BaseDialog window) => window.Window?.Close?.IsCovered = window != top;
    }

    /// <summary>Moves a dialog that is asked for again, and the pages it shows, to the top.</summary>
    void Raise(BaseDialog dialog)
    {
        dialog.Node.BringToFront();
        RefreshCloseButtons();
    }

    void SetAllActive(bool active) =>
        createdDialogs.Values.ToList().ForEach(dialog => dialog.SetActive(active));
}
