/*
 * Asks the player to confirm something through one reused window. AddPopDialog stores the text and
 * callbacks and opens it; ButtonEvent closes it and runs the callback for the button pressed. A
 * request made while the window is open replaces the earlier one, whose callbacks are then not
 * run.
 */
namespace Mantis.Game;

/// <summary>The confirmation popup. It shows only the latest request.</summary>
public sealed class PopComponent : Behaviour
{
    public Node rootNode = null!;
    public Node Animation_eject = null!;
    public Node cancelBtn = null!;
    public Label content = null!;

    DialogActionComponent mDialogAction = null!;
    Action? cbOK;
    Action? cbCancel;

    public static PopComponent gManager => Globals.Require<PopComponent>();

    public static PopComponent GetInstance() => gManager;

    /// <summary>Given only <paramref name="cbCancel"/>, it runs that on confirmation and nothing on cancelling.</summary>
    public void AddPopDialog(string content, Action? cbOK = null, Action? cbCancel = null)
    {
        mDialogAction.DialogIn();
        rootNode.Active = true;
        this.content.Text = content;
        (this.cbOK, this.cbCancel) = cbOK is null ? (cbCancel, null) : (cbOK, cbCancel);
        // Tests the argument, not the field: with only cbCancel given, the field is null by now,
        // yet the button must show so that the player can decline. With only cbOK, or neither, the
        // confirm button stands alone.
        cancelBtn.Active = cbCancel is not null;
    }

    public void ButtonEvent(string content)
    {
        AudioManager.Instance.PlayDefaultClickSound();
        if (content is not ("ok" or "cancel"))
            return;
        // Closes before the callback runs, so a callback that opens the next popup leaves it open;
        // hiding afterwards would close the new one.
        rootNode.Active = false;
        (content == "ok" ? cbOK : cbCancel)?.Invoke();
    }

    protected override Node Layout()
    {
        rootNode = Ui.Window(
            "提示",
            800,
            500,
            onClose: null,
            content = Ui.Text("", 40).Sized(700, 280).At(0, 70),
            Ui.Row(
                    40,
                    cancelBtn = Ui.Button("cancel", "取消", ButtonEvent, ButtonStyle.Blue).Node,
                    Ui.Button("ok", "确定", ButtonEvent)
                )
                .Anchored(Anchor.Bottom, 0, 96)
        );
        // The window brings its own DialogActionComponent, so it can be fetched only once the
        // window is built; AddPopDialog depends on it.
        mDialogAction = rootNode.Get<DialogActionComponent>()!;
        Animation_eject = mDialogAction.Panel!;
        return Canvas.OnScreen(UiLayer.Popup, rootNode.Hidden()).Node;
    }

    protected override void Awake() => Globals.Set(this);
}
