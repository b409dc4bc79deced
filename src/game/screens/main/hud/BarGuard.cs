namespace Mantis.Game;

/// <summary>
/// Lets a bar stay bright above the dialogs' dimming, while it takes no taps as long as a dialog is open, and
/// steps it aside under a full-screen dialog, which has its own title and close button there.
/// </summary>
/// <remarks>
/// A bar button that opened a second screen over the first would leave the first one's button lit.
/// </remarks>
public sealed class BarGuard(Node shield) : Behaviour, IMessageHandler
{
    public Node Shield { get; } = shield;

    public void MessageCallbackHandler(string route, object? msg) => Refresh();

    protected override void Start()
    {
        MessageManager.Instance.AddListener(CommonEventType.COMMON_DIALOG_CHANGED, this);
        Refresh();
    }

    protected override void OnDestroy() => MessageManager.Instance.RemoveListenerAll(this);

    void Refresh()
    {
        var dialogs = DialogManager.Instance;
        Shield.Active = dialogs.IsDialogExist();
        foreach (var part in Node.Children)
        {
            if (part != Shield)
                part.Active = !dialogs.IsExistFullSceenDialog();
        }
    }
}
