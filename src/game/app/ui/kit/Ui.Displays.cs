namespace Mantis.Game;

// These take their changing parts as arguments, so that a layout can keep them: Ui.Pill(mTime = Ui.Caption(), 160).
partial class Ui
{
    public static UiBar Bar(float width, BarStyle style = BarStyle.Green, float height = 40) =>
        new(new(width, height), style);

    /// <summary>An icon with a number beside it.</summary>
    public static LayoutGroup Amount(Image icon, Label count) => Row(8, icon, count);

    /// <summary>A strip with a name at its left and a value at its right.</summary>
    public static Image StatRow(string name, Label value, float width = 420) =>
        Panel(
            UiArt.Strip,
            width,
            58,
            Note(name, Theme.BodyText).From(Anchor.Left, 24),
            value.From(Anchor.Right, -24)
        );

    /// <summary>A card that explains one term: an icon, its name and two lines of text.</summary>
    public static Image Explanation(string icon, string name, string text) =>
        Panel(
            UiArt.Card,
            800,
            196,
            Icon(icon, 120).Anchored(Anchor.Left, 92, 4),
            Text(name, Theme.LargeText).From(Anchor.TopLeft, 180, -14),
            Paragraph(text, 590, 100).Tinted(Theme.FadedBrown).Pinned(Anchor.TopLeft, 180, -76)
        );

    /// <summary>A dark capsule behind a short caption.</summary>
    public static Image Pill(Label caption, float width, float height = 52) =>
        Panel(UiArt.Pill, width, height, caption.Stretched(14, 4, 14, 4));

    /// <summary>A pill with an icon over its left end, on which the pivot lies.</summary>
    public static Image Counter(string icon, Label count, float width = 260) =>
        Panel(UiArt.Pill, width, 68, count.Stretched(62, 4, 20, 4), Icon(icon, 92).Anchored(Anchor.Left, 18))
            .Pivoted(new(18 / width, 0.5f));

    /// <summary>A speech bubble with its tail below.</summary>
    public static UiBubble Bubble(float width, float height, params IEnumerable<IElement> children)
    {
        var tail = UiBubble.BottomTail();
        return Panel(UiArt.Bubble, width, height, tail).With(children).Node.Attach(new UiBubble(tail));
    }

    /// <summary>A heading on paper, between two rules.</summary>
    public static LayoutGroup Heading(string text, float rule = 160) =>
        Row(Theme.Gap, Rule(rule), Text(text), Rule(rule));

    public static Image Rule(float width) => Panel(UiArt.Rounded, width, 6).Tinted(Theme.Sand);

    /// <summary>A dot on its parent's top-right corner, hidden at first.</summary>
    public static Image RedDot() => new Image(UiArt.RedDot).Anchored(Anchor.TopRight, -12, -12).Hidden();

    /// <summary>Darkens its parent and shows a padlock, or another mark such as <see cref="UiArt.Tick"/>.</summary>
    public static Image Cover(string mark = UiArt.Lock, float size = 64) =>
        new Image(UiArt.Rounded).Tinted(Theme.Ink.WithAlpha(0.5f)).Stretched(3).With(Icon(mark, size));

    /// <summary>Slowly turning light, to put behind a prize.</summary>
    public static Image Rays(float size) =>
        Icon(UiArt.Glow, size)
            .Tinted(Theme.Gold.WithAlpha(0.7f))
            .With(Icon(UiArt.Rays, size).Tinted(Theme.Paper).Having(IdleMotion.Spin()));

    /// <summary>The hint at the foot of a popup that closes on any tap.</summary>
    public static Label TapHint(string text = "点击空白处关闭") =>
        Caption(text).Anchored(Anchor.Bottom, 0, 260).Having(IdleMotion.Pulse());
}
