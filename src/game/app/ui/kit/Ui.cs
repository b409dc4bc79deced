namespace Mantis.Game;

/// <summary>The kit that every screen is built from. Measures are canvas pixels, from the parent's centre.</summary>
public static partial class Ui
{
    const float OutlinePerFontSize = 0.11f;

    /// <summary>Brown text for paper.</summary>
    public static Label Text(string text = "", float size = Theme.BodyText) =>
        new(text, size) { Color = Theme.Brown };

    /// <summary>Small, faded text for paper: hints and field names.</summary>
    public static Label Note(string text = "", float size = Theme.SmallText) =>
        Text(text, size).Tinted(Theme.FadedBrown);

    /// <summary>Text for paper that wraps in a box, from its top-left corner.</summary>
    public static Label Paragraph(string text, float width, float height = 0) =>
        Text(text).Aligned(Anchor.TopLeft).Sized(width, height);

    /// <summary>White, outlined text for art, buttons and numbers.</summary>
    public static Label Caption(string text = "", float size = Theme.BodyText) =>
        new(text, size) { OutlineColor = Theme.Ink, OutlineWidth = size * OutlinePerFontSize };

    public static Label Title(string text = "") => Caption(text, Theme.TitleText);

    /// <summary>A picture fitted into a square. Without a path it is empty until it is given a sprite.</summary>
    public static Image Icon(string? path, float size) =>
        new Image(path is null ? null : Sprite.At(path)) { KeepsAspect = true }.Sized(size);

    /// <summary>One of the nine-sliced sprites of <see cref="UiArt"/>, with things on it.</summary>
    public static Image Panel(string art, float width, float height, params IEnumerable<IElement> children) =>
        new Image(art).Sized(width, height).With(children);

    /// <summary>An invisible rectangle that holds things together.</summary>
    public static Node Box(float width, float height, params IEnumerable<IElement> children) =>
        new Node().Sized(width, height).Add(children);

    /// <summary>An invisible holder as large as its parent.</summary>
    public static Node Group(params IEnumerable<IElement> children) => new Node().Stretched().Add(children);

    public static LayoutGroup Row(float gap, params IEnumerable<IElement> children) =>
        LayoutGroup.Row(gap, children);

    public static LayoutGroup Column(float gap, params IEnumerable<IElement> children) =>
        LayoutGroup.Column(gap, children);

    /// <summary>Cells in rows; a short last row starts at the left.</summary>
    public static LayoutGroup Grid(int columns, float gap, params IEnumerable<IElement> children)
    {
        var grid = LayoutGroup.Grid(columns, new(gap), children);
        grid.KeepsColumns = true;
        return grid;
    }

    /// <summary>Cells in rows; a short last row is centred under the others, so that it leaves no hole.</summary>
    public static LayoutGroup CentredGrid(int columns, float gap, params IEnumerable<IElement> children) =>
        LayoutGroup.Grid(columns, new(gap), children);

    /// <summary>A scrolling window onto a row, column or grid that grows with its children.</summary>
    public static ScrollView Scroll(float width, float height, IElement content, bool isVertical = true)
    {
        if (content.Node.Get<LayoutGroup>() is { } group && group.Padding == default)
            group.Padding = new(Theme.Gap / 2);
        return new ScrollView(content, isVertical).Sized(width, height);
    }

    /// <summary>Marks a part of the heads-up display that what the garden shows keeps off (<see cref="HudArea"/>).</summary>
    public static T OverGarden<T>(this T element)
        where T : IElement
    {
        element.Node.Attach(new HudArea());
        return element;
    }

    /// <summary>Marks a part of a screen's own content that overlays keep off (<see cref="HudArea"/>).</summary>
    public static T KeptClear<T>(this T element)
        where T : IElement
    {
        element.Node.Attach(new HudArea());
        return element;
    }

    public static T Tinted<T>(this T graphic, Color color)
        where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }

    /// <summary>Sets where the text sits in its rectangle, or from which point a text without a size grows.</summary>
    public static Label Aligned(this Label label, Vector2 anchor)
    {
        label.Alignment = anchor;
        return label;
    }

    public static LayoutGroup Aligned(this LayoutGroup group, Vector2 anchor)
    {
        group.Alignment = anchor;
        return group;
    }

    /// <summary>Pins a text to a point of its parent and lets it grow away from there.</summary>
    public static Label From(this Label label, Vector2 anchor, float x = 0, float y = 0) =>
        label.Aligned(anchor).Pinned(anchor, x, y);
}
