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
    readonly List<Rect> mKeptOff = [];

    /// <summary>A banner asked for that waits for a place where it covers nothing of the top window.</summary>
    bool mIsWaiting;

    public Animator mEffectAnim = null!;
    public Label mText = null!;

    public static ShowFinishedEffectComponent Instance => Globals.Require<ShowFinishedEffectComponent>();

    public void ShowEffect(string text)
    {
        mText.Text = text;
        mIsWaiting = true;
        mBanner.Active = false;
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

    protected override void Update()
    {
        if (mIsWaiting && RestingY() is not null)
        {
            mIsWaiting = false;
            mEffectAnim.Play(ShowState);
        }
    }

    /// <summary>
    /// Drops the banner in from the screen's top. Where the top window or a part of the screen lies in that path,
    /// the banner fades in below it instead; where there is no room there either, it waits until there is, so that
    /// it never covers what the screen shows.
    /// </summary>
    void Slide(float progress)
    {
        if (mIsWaiting)
            return;
        if (RestingY() is not { } rest)
        {
            mBanner.Active = false;
            mIsWaiting = true;
            return;
        }
        var shown = Ease.OutBack.At(Maths.Clamp01(MathF.Min(progress, 1 - progress) / SlideShare));
        var drops = rest == ShownY;
        mBanner.Anchored(Anchor.Top, 0, drops ? float.Lerp(HiddenY, rest, shown) : rest).Active =
            progress < 1;
        mBanner.Opacity = drops ? 1 : Maths.Clamp01(shown);
    }

    /// <summary>
    /// Where the banner's middle rests, from the screen's top: in its usual place, or below what it keeps off: the
    /// top window, or without one the parts of the screen that a player reads or taps. Null when there is no room.
    /// </summary>
    float? RestingY()
    {
        var screen = mBanner.Parent!;
        var top = screen.Height / 2;
        mKeptOff.Clear();
        if (Globals.Find<DialogManager>()?.TopWindow is { } window)
            mKeptOff.Add(screen.WorldToLocal(window.Bounds));
        else if (Camera.Main is { } camera)
            foreach (var area in HudArea.Live)
                mKeptOff.Add(screen.WorldToLocal(area.ScreenRect(camera)));
        var usual = Rect.Around(new(0, top + ShownY), new(mBanner.Width, BannerHeight));
        return BannerPlacement.Rest(usual, mKeptOff, screen.Rect, Theme.Gap) - top;
    }
}
