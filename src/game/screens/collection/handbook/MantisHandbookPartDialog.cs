namespace Mantis.Game;

/// <summary>A page about one body part. Parts are not collected yet, so it names the idea and waits.</summary>
public sealed class MantisHandbookPartDialog : BaseDialog
{
    public void ButtonClickBack() => Close();

    protected override Node Layout() =>
        Ui.Window(
            "部位图鉴",
            760,
            460,
            ButtonClickBack,
            Ui.Icon("Common/ImageRes/Icons/icon_handbook.png", 150).At(0, 90),
            Ui.Paragraph("每只螳螂都由头、镰和身躯组成。部位图鉴还在整理中，敬请期待。", 640, 110).At(0, -70)
        );
}
