namespace Mantis.Game;

/// <summary>Explains the special kinds that breeding can bring forth.</summary>
public sealed class StableBreedMsgDialog : NoticeDialog
{
    protected override Node Layout() =>
        Ui.Window(
            "品种说明",
            860,
            900,
            ButtonClick,
            Ui.Column(
                Theme.Gap,
                Kind(MantisKind.Zhen, "珍种", "偶尔在育场里出生，属性比同名的普通螳螂更高。"),
                Kind(MantisKind.Yi, "异种", "不稳定繁育时可能变异而来，天生带着罕见的天赋。"),
                Kind(MantisKind.Shen, "神种", "最稀有的品种，只能靠特定配方繁育，实力远超同类。"),
                Ui.Paragraph("稳定繁育保留父母的品种；不稳定繁育可能变异出更好的品质和品种。", 800, 100)
                    .Tinted(Theme.FadedBrown)
            )
        );

    static Image Kind(MantisKind kind, string name, string text) =>
        Ui.Explanation(MantisSprites.KindBadge((int)kind), name, text);
}
