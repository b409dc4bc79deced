/*
 * Shows a fixed help window with two explanatory paragraphs and, between them, a row of the
 * grades. It takes no parameters, and closing goes through CloseButtonClick.
 */
namespace Mantis.Game;

/// <summary>Explains aptitude and its grades.</summary>
public sealed class QualificationDescriptionDialog : BaseDialog
{
    /// <summary>
    /// The order matters: Select passes each name's index to Grade, so 平凡 gets the picture of grade
    /// 0 and 完美 that of grade 5.
    /// </summary>
    static readonly string[] sGrades = ["平凡", "普通", "良好", "优秀", "卓越", "完美"];

    public void CloseButtonClick() => Close();

    protected override Node Layout() =>
        Ui.Window(
            "资质说明",
            860,
            760,
            CloseButtonClick,
            Ui.Column(
                Theme.Gap,
                Ui.Paragraph(
                    "资质越高，螳螂的生命和攻击就越强。资质由种类、品质和额外资质算出；额外资质越接近所在品质的上限，评级就越高。",
                    780,
                    160
                ),
                Ui.Panel(UiArt.Inset, 800, 220, Ui.Row(Theme.Gap, sGrades.Select(Grade))),
                Ui.Heading("如何提升"),
                Ui.Paragraph(
                    "孩子的额外资质是父母额外资质的平均值，再随机增减一些，多半是增加，评级越高往往增加得越少。资质训练也能提高额外资质。",
                    780,
                    160
                )
            )
        );

    /// <summary>
    /// Six boxes of 108 take 648 of the panel's 800, and the gaps must fit in the rest.
    /// </summary>
    static Node Grade(string name, int grade) =>
        Ui.Box(
            108,
            170,
            Ui.Icon(MantisSprites.AptitudeGrade(grade), 104).At(0, 30),
            Ui.Text(name).At(0, -58)
        );
}
