namespace Mantis.Game;

/// <summary>The base of every dialog. It is opened by the path that <see cref="Constant"/> holds under its class's name.</summary>
public abstract class BaseDialog : CustomBehaviour
{
    const long NoTimer = -1;

    /// <summary>A full-screen dialog, which hides those beneath it. Set by the layout.</summary>
    public bool mHideLowerDialog;

    /// <summary>Whether a full-screen dialog above may hide this one.</summary>
    public bool mHideEnable = true;

    /// <summary>The dialog's framed window, if it has one; its frame tells it when it wakes.</summary>
    public UiWindow? Window { get; internal set; }

    Dictionary<string, object?>? parameters;
    bool isDestroy;
    long mHideTimer = NoTimer;

    public Dictionary<string, object?>? GetParameter() => parameters;

    public void SetParameter(Dictionary<string, object?>? parameters) => this.parameters = parameters;

    public bool GetDestroy() => isDestroy;

    public void SetDestroy(bool isDestroy)
    {
        this.isDestroy = isDestroy;
        CancelHide();
    }

    /// <summary>Hides the dialog after a delay. Without one, it only cancels a pending hide.</summary>
    public void Hide(float delay)
    {
        CancelHide();
        if (delay > 0)
            mHideTimer = StartSchedulerOnce(() => Node.Active = false, delay);
    }

    public void Show()
    {
        CancelHide();
        Node.Active = true;
    }

    protected object? GetParameter(string key) => parameters?.GetValueOrDefault(key);

    /// <summary>The parameter under a key, or <paramref name="fallback"/> when it is absent or of another type.</summary>
    protected T? GetParameter<T>(string key, T? fallback = default) =>
        GetParameter(key) is T value ? value : fallback;

    protected void Close() => DialogManager.Instance.DestroyDialog(this);

    /// <summary>Runs the action that the opener passed as "callBack", if any.</summary>
    protected void RunCallBack() => GetParameter<Action>("callBack")?.Invoke();

    void CancelHide()
    {
        if (mHideTimer != NoTimer)
            RemoveScheduler(mHideTimer);
        mHideTimer = NoTimer;
    }
}
