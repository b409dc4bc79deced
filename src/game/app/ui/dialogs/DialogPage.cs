namespace Mantis.Game;

/// <summary>
/// Makes a dialog laid inside another a window of its own while it shows: it is above its host, covers the host's
/// close button, and overlays keep off it.
/// </summary>
public sealed class DialogPage : Behaviour
{
    BaseDialog? mDialog;

    protected override void OnEnable()
    {
        mDialog = Node.Get<BaseDialog>();
        if (mDialog is not null)
            Globals.Find<DialogManager>()?.ShowPage(mDialog);
    }

    protected override void OnDisable()
    {
        if (mDialog is not null)
            Globals.Find<DialogManager>()?.HidePage(mDialog);
    }
}
