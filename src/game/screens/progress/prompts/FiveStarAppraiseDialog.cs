/*
 * Asks for a store rating and offers the feedback form as the other way out. Start reports to
 * UserModel that the prompt was shown, and choosing five stars opens the rating and reports that
 * too. The buttons, the "next" link and the window's own close action share ButtonClick.
 */
namespace Mantis.Game;

/// <summary>The rating prompt: a rating in the store, or a word to the makers instead.</summary>
public sealed class FiveStarAppraiseDialog : BaseDialog
{
    public void ButtonClick(string parameter)
    {
        AudioManager.Instance.PlayDefaultClickSound();
        switch (parameter)
        {
            case "five":
                SDKManager.Instance.InAppRating();
                UserModel.Instance.OpenFiveStar();
                break;
            case "roast":
                DialogManager.Instance.CreateDialog(Constant.AppraiseDialog);
                break;
        }
        // Runs after each choice. "next" matches no case, so it closes the prompt without
        // recording or opening anything.
        Close();
    }

    /// <summary>
    /// Runs when the prompt starts, so a showing is reported even if the player then picks "next".
    /// </summary>
    protected override void Start() => UserModel.Instance.ShowFiveStar();

    protected override Node Layout() =>
        Ui.Window(
            "喜欢螳螂花园吗？",
            760,
            640,
            () => ButtonClick("next"),
            Ui.Row(
                    8,
                    Enumerable
                        .Range(0, 5)
                        .Select(i => Ui.Icon(UiArt.Star, 100).Having(IdleMotion.Pulse(0.08f, 1 + i * 0.1f)))
                )
                .At(0, 180),
            Ui.Paragraph("如果你喜欢这座小花园，给我们五颗星吧！有不满意的地方，也欢迎吐槽。", 660, 130)
                .At(0, 10),
            Ui.Row(
                    40,
                    Ui.Button("roast", "吐槽一下", ButtonClick, ButtonStyle.Blue),
                    Ui.Button("five", "五星好评", ButtonClick, ButtonStyle.Gold)
                )
                .At(0, -180),
            Ui.Tappable("next", Ui.Note("下次再说", Theme.BodyText), ButtonClick).Node.At(0, -290)
        );
}
