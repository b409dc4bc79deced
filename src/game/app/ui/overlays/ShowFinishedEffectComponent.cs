namespace Mantis.Game;

/// <summary>The banner that drops in when a quest or an achievement is completed.</summary>
public sealed class ShowFinishedEffectComponent : Behaviour
{
    const string ShowState = "Show";
    const float ShowSeconds = 2.6f;

    /// <summary>The part of the showing that sliding in takes, and sliding out.</summary>
    const float SlideShare = 0.14f;
    const float HiddenY = 90;
    const float ShownY = -200;

    public Animator mEffectAnim = null!;
    public Label mText = null!;

    public static ShowFinishedEffectComponent Instance => Globals.Require<ShowFinishedEffectComponent>();

    public void ShowEffect(string text)
    {
        mText.Text = text;
        mEffectAnim.Play(ShowState);
    }

    protected override Node Layout()
    {
        var banner = Ui.Panel(
                UiArt.Card,
                820,
                124,
                Ui.Icon(UiArt.Star, 124).Anchored(Anchor.Left, 40, 8).Rotated(12),
                mText = Ui.Text().Stretched(112, 28, 104, 36),
                Ui.Icon(UiArt.Tick, 72).Anchored(Anchor.Right, -60, 4)
            )
            .Hidden();
        mEffectAnim = new(new Clip(ShowState, ShowSeconds, Apply: progress => Slide(banner.Node, progress)));
        return Canvas.OnScreen(UiLayer.Rewards, banner).Having(mEffectAnim).Node;
    }

    protected override void Awake() => Globals.Set(this);

    static void Slide(Node banner, float progress)
    {
        var shown = Ease.OutBack.At(Maths.Clamp01(MathF.Min(progress, 1 - progress) / SlideShare));
        banner.Anchored(Anchor.Top, 0, float.Lerp(HiddenY, ShownY, shown)).Active = progress < 1;
    }
}
