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
    const float BannerHeight = 124;

    Node mBanner = null!;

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
                BannerHeight,
                Ui.Icon(UiArt.Star, 124).Anchored(Anchor.Left, 40, 8).Rotated(12),
                mText = Ui.Text().Stretched(112, 28, 104, 36),
                Ui.Icon(UiArt.Tick, 72).Anchored(Anchor.Right, -60, 4)
            )
            .Hidden();
        mBanner = banner.Node;
        mEffectAnim = new(new Clip(ShowState, ShowSeconds, Apply: Slide));
        return Canvas.OnScreen(UiLayer.Rewards, banner).Having(mEffectAnim).Node;
    }

    protected override void Awake() => Globals.Set(this);

    /// <summary>
    /// Drops the banner in from the screen's top; when the top window's title lies in that path, the banner fades
    /// in below the title instead, so that it never hides what the window is.
    /// </summary>
    void Slide(float progress)
    {
        var shown = Ease.OutBack.At(Maths.Clamp01(MathF.Min(progress, 1 - progress) / SlideShare));
        var screen = mBanner.Parent!;
        var top = screen.Height / 2;
        var title = TopWindow.TitleBand(screen);
        var underTitle = title?.Top > top + ShownY - BannerHeight / 2;
        var rest = underTitle
            ? MathF.Min(ShownY, title!.Value.Bottom - Theme.Gap - BannerHeight / 2 - top)
            : ShownY;
        mBanner.Anchored(Anchor.Top, 0, underTitle ? rest : float.Lerp(HiddenY, rest, shown)).Active =
            progress < 1;
        mBanner.Opacity = underTitle ? Maths.Clamp01(shown) : 1;
    }
}
