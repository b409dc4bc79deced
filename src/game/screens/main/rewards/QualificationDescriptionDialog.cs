namespace Mantis.Game;

/// <summary>Explains aptitude and its grades.</summary>
public sealed class QualificationDescriptionDialog : BaseDialog
{
    static readonly string[] sGrades = ["平凡", "普通", "良好", "优秀", "卓越", "完美"];

    public void CloseButtonClick() => Close();

    protected override Node Layout() =>
        Ui.Window(
            "资质说明",
            860,
            680,
            CloseButtonClick,
            Ui.Column(
                Theme.Gap,
                Ui.Paragraph(
                    "资质越高，螳螂的生命和攻击就越强。资质越接近所在品质的上限，评级就越高。",
                    780,
                    120
                ),
                Ui.Panel(UiArt.Inset, 800, 220, Ui.Row(Theme.Gap, sGrades.Select(Grade))),
                Ui.Heading("如何提升"),
                Ui.Paragraph(
                    "让高资质的螳螂配对，孩子的资质会在父母的平均值上下浮动。一代代挑选，就能越育越强！",
                    780,
                    160
                )
            )
        );

    static Node Grade(string name, int grade) =>
        Ui.Box(
            108,
            170,
            Ui.Icon(MantisSprites.AptitudeGrade(grade), 104).At(0, 30),
            Ui.Text(name).At(0, -58)
        );
}
