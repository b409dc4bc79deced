/*
 * Lays out a fixed help window of four explanations, each with an icon, a heading and a text,
 * stacked in one column. It reads no parameters and keeps no state, so changing the rules told
 * here means editing the strings.
 */
namespace Mantis.Game;

/// <summary>Explains what breeding two names alike or unlike gives, and how the expected aptitude reads.</summary>
public sealed class StableBreedMsgDialog : NoticeDialog
{
    /// <summary>
    /// Common folder of the four icons; each entry appends only its file name, which must include
    /// the extension.
    /// </summary>
    const string Icons = "Common/ImageRes/Icons/";

    protected override Node Layout() =>
        Ui.Window(
            "繁育说明",
            860,
            980,
            ButtonClick,
            Ui.Column(
                Theme.Gap,
                Ui.Explanation(
                    $"{Icons}icon_nest.png",
                    "稳定繁育",
                    "两只同名的螳螂配对，孩子一定还是这种螳螂。"
                ),
                Ui.Explanation(
                    $"{Icons}icon_mutation.png",
                    "不稳定繁育",
                    "不同名的螳螂配对，孩子多半会变异；父母评级越高，越容易变异出好品质。"
                ),
                Ui.Explanation(
                    $"{Icons}icon_handbook.png",
                    "配方繁育",
                    "特定的两种螳螂配对，有机会育出配方螳螂，配方写在图鉴里。"
                ),
                Ui.Explanation(
                    $"{Icons}icon_aptitude.png",
                    "预计资质",
                    "孩子在产茧时就已定好，孵出时的资质是其中较小的数；资质训练还能让它更高。"
                )
            )
        );
}
