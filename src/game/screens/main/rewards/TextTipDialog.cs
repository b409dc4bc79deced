/*
 * Shows the "Tip" parameter, or a blank text if there is none. The window gets no close handler,
 * so the confirm button is what acknowledges it.
 */
namespace Mantis.Game;

/// <summary>Shows one text until it is acknowledged.</summary>
public sealed class TextTipDialog : NoticeDialog
{
    readonly Label mTip = Ui.Text().Sized(680, 220);

    protected override void Start() => mTip.Text = GetParameter<string>("Tip") ?? "";

    protected override Node Layout() =>
        Ui.Window(
            "提示",
            760,
            440,
            onClose: null,
            mTip.At(0, 70),
            Ui.Button("Confirm", "知道了", ButtonClick).At(0, -135)
        );
}
