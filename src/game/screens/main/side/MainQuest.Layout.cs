/*
 * Lays out the quest bar as one tappable panel, so a tap anywhere on it reaches ButtonClick. The
 * tick and the hand start hidden: Init shows the tick for a completed task, and WatchIdle shows
 * the hand after a pause in input.
 */
namespace Mantis.Game;

partial class MainQuest
{
    public const float Width = 580;
    public const float Height = 170;

    readonly Label mDescription = Ui.Text("", Theme.BodyText);
    /// <summary>
    /// Start takes this bar's FullWidth as the width for a finished task, so a resized bar needs no
    /// change in Init.
    /// </summary>
    readonly UiBar _Progress = Ui.Bar(440, BarStyle.Green, 44);
    readonly Image _Complete = Ui.Icon(UiArt.Tick, 60).Named("Complete");

    // The tutorial's hand, whose fingertip is at its top left.
    readonly Image mGuideAnimator = Ui.Icon("Common/ImageRes/Guide/guide_hand.png", 120).Named("Hand");

    protected override Node Layout() =>
        Ui.Tappable(
            "MainQuest",
            Ui.Panel(
                UiArt.Card,
                Width,
                Height,
                Ui.Icon("Common/ImageRes/Icons/icon_quest.png", 92).Anchored(Anchor.Left, 62, 24),
                mDescription.Sized(360, 56).Aligned(Anchor.Left).Anchored(Anchor.Left, 300, 30),
                _Progress.Anchored(Anchor.Left, 330, -36),
                _Complete.Anchored(Anchor.Right, -56, 20).Hidden().Having(IdleMotion.Pulse(0.1f, 0.8f)),
                mGuideAnimator.At(190, -16).Hidden().Having(IdleMotion.Bob(10, 0.8f)),
                new RedTipWidget(RedType.MainTask)
            ),
            ButtonClick
        ).Node;
}
