/*
 * Builds the main task window with its description, progress bar, reward row and two action
 * buttons. Text, fill and rewards are supplied by Init, which runs at the start and again after a
 * claim or a tester's step.
 */
namespace Mantis.Game;

partial class MainQuestDialog
{
    readonly Label _QuestDes = Ui.Text("", Theme.LargeText);
    readonly Label _QuestProgress = Ui.Caption();
    readonly UiBar _Progress = Ui.Bar(640, BarStyle.Green, 48);
    readonly LayoutGroup _TemplateParent = Ui.Row(Theme.Gap * 2);
    /// <summary>
    /// Assigned inside Layout, so none of these three buttons may be used before it has run.
    /// Receive and Go share one spot, and Init shows at most one of them.
    /// </summary>
    UiButton _ReceiveButton = null!;
    UiButton _GoButton = null!;
    PushButton mGMButton = null!;

    protected override Node Layout() =>
        Ui.Window(
            "主线任务",
            820,
            800,
            () => ButtonClick("close"),
            Ui.Icon("Common/ImageRes/Icons/icon_quest.png", 120).At(-310, 260),
            _QuestDes.Sized(560, 120).Aligned(Anchor.Left).At(50, 260),
            Ui.Heading("任务进度", 200).At(0, 150),
            _Progress.At(0, 80).With(_QuestProgress),
            Ui.Heading("任务奖励", 200).At(0, 0),
            Ui.Panel(UiArt.Inset, 720, 190, _TemplateParent).At(0, -135),
            (_ReceiveButton = Ui.Button("Receive", "领取", ButtonClick, ButtonStyle.Green)).At(0, -318),
            (_GoButton = Ui.Button("Go", "前往", ButtonClick)).At(0, -318),
            (mGMButton = Ui.Tappable("GM", Ui.Icon("Common/ImageRes/Icons/icon_gm.png", 84), GMButtonClick))
                .Anchored(Anchor.BottomLeft, 60, 60)
                .Hidden()
        );
}
