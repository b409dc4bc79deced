namespace Mantis.Game;

/// <summary>Opens dialogs by path, one at a time, keeps them stacked, and fronts the overlays.</summary>
public sealed partial class DialogManager : Behaviour
{
    const float HideDelay = 0.5f;

    readonly OrderedDictionary<string, BaseDialog> createdDialogs = [];
    bool mCloseButtonsStale;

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

    /// <summary>The dialog drawn on top of the others, leaving out those that are closing.</summary>
    /// <remarks>A walk by index: overlays ask every frame while they show.</remarks>
    public BaseDialog? TopDialog()
    {
        var children = dialogNode.Children;
        for (var i = children.Count - 1; i >= 0; i--)
        {
            if (children[i].Get<BaseDialog>() is { IsLive: true } dialog && !dialog.GetDestroy())
                return dialog;
        }
        return null;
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
        if (mCreatingDialog.Contains(dialogRes) && createdDialogs.TryGetValue(dialogRes, out var dialog))
            dialog.Node.SiblingIndex = index;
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

    List<BaseDialog> OpenDialogsFromTop() =>
        [
            .. dialogNode
                .Children.Reverse()
                .Select(child => child.Get<BaseDialog>())
                .OfType<BaseDialog>()
                .Where(dialog => !dialog.GetDestroy()),
        ];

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

    /// <summary>Called by a close button that comes or goes, as a page shown inside a dialog brings one.</summary>
    public void MarkCloseButtonsStale() => mCloseButtonsStale = true;

    protected override void Update()
    {
        if (mCloseButtonsStale)
            RefreshCloseButtons();
    }

    /// <summary>
    /// Shows the close button of the top window alone: one beneath would be dimmed, out of reach and read as a
    /// second way out of the top one. A window is an open dialog, or a dialog laid inside another, as a page of
    /// it, with a close button of its own; a dialog class may also serve as a mere part, such as a portrait.
    /// </summary>
    void RefreshCloseButtons()
    {
        mCloseButtonsStale = false;
        var nodes = dialogNode.Subtree().Skip(1).ToList();
        var pages = nodes
            .Select(node => node.Get<CloseButton>()?.Node.GetInParents<BaseDialog>()?.Node)
            .OfType<Node>()
            .ToHashSet();
        var isCovered = false;
        for (var i = nodes.Count - 1; i >= 0; i--)
        {
            var node = nodes[i];
            if (node.Get<CloseButton>() is { } close)
                close.IsCovered = isCovered;
            if (
                node.Get<BaseDialog>() is { IsLive: true } dialog
                && !dialog.GetDestroy()
                && (node.Parent == dialogNode || pages.Contains(node))
            )
                isCovered = true;
        }
    }

    void SetAllActive(bool active) =>
        createdDialogs.Values.ToList().ForEach(dialog => dialog.SetActive(active));
}
