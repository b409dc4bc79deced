/*
 * Announces how much extra aptitude an event gave. The base class's Start calls Show once the
 * mantis is found, and the button closes through CloseUI, so the opener's callback runs as well.
 */
namespace Mantis.Game;

/// <summary>The aptitude that a training event added to a mantis.</summary>
public sealed class UpMantisQualificationDialog : EventResultDialog
{
    readonly Label mZhiZhiAddTxt = Ui.Caption("", Theme.HugeText).Tinted(Theme.Lime);
    readonly Label mFightAddTxt = Ui.Caption("", Theme.BodyText);

    protected override string Title => "额外资质提升";

    public void ButtonClick() => CloseUI();

    /// <summary>
    /// The gain is rounded down to a whole number, so 12.7 reads "+12".
    /// </summary>
    protected override void Show(MyMantisInfo mantis) =>
        mZhiZhiAddTxt.Text = $"+{(int)MathF.Floor(GetParameter<float>("zizhi"))}";

    protected override Node Layout() =>
        ChangeWindow(
            ButtonClick,
            Ui.Row(
                Theme.Gap,
                Ui.Icon("Common/ImageRes/Icons/icon_aptitude.png", 130),
                Ui.Text("额外资质", Theme.LargeText),
                mZhiZhiAddTxt.Having(IdleMotion.Pulse(0.06f, 1)),
                mFightAddTxt.Hidden()
            )
        );
}
