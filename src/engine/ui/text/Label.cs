namespace Mantis.Engine;

/// <summary>
/// Text, with <c>&lt;color&gt;</c> runs and an outline. In a node with a size it wraps, then shrinks to fit;
/// along an axis without a size it grows freely from its alignment point.
/// </summary>
public sealed class Label(string text = "", float fontSize = 32) : Graphic
{
    TextBlock? mBlock;

    public string Text { get; set; } = text;
    public float FontSize { get; set; } = fontSize;
    public bool IsBold { get; set; } = true;

    /// <summary>Where the text sits in the node's rectangle: one of <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    /// <summary>The distance between baselines, in ems.</summary>
    public float LineSpacing { get; set; } = 1.35f;

    /// <summary>How far the outline reaches beyond the letters; 0 for none.</summary>
    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;
    public bool ShrinksToFit { get; set; } = true;

    /// <summary>Off for text that a player typed.</summary>
    public bool HasMarkup { get; set; } = true;

    /// <summary>The rectangle that the text really covers, in the node's space.</summary>
    public Rect TextRect => RectIn(Node.Rect);

    /// <summary>The font size after any shrinking.</summary>
    public float DrawnFontSize => BlockFor(Node.Size).FontSize;

    public bool Overflows => BlockFor(Node.Size).Overflows;

    protected internal override void Draw(Painter painter)
    {
        if (Text.Length == 0)
            return;
        var area = RectIn(painter.Rect);
        var (runs, corner) = (mBlock!.Runs, new Vector2(area.X, area.Top));
        if (OutlineWidth > 0)
        {
            // Squared: the stroke also lies under the letters, and would show through them as they fade.
            var outline = OutlineColor.WithAlpha(OutlineColor.A * painter.Alpha);
            foreach (var (blob, _) in runs)
                painter.DrawText(blob, corner, outline, 2 * OutlineWidth);
        }
        foreach (var (blob, color) in runs)
            painter.DrawText(blob, corner, color ?? Color.WithAlpha(1));
    }

    protected override void OnDestroy()
    {
        mBlock?.Dispose();
        mBlock = null;
    }

    Rect RectIn(Rect box)
    {
        var size = BlockFor(box.Size).Size;
        return new(box.Min + (box.Size - size) * Alignment, size);
    }

    TextBlock BlockFor(Vector2 box)
    {
        var request = new TextBlock.Request(
            Text,
            FontSize,
            IsBold,
            box,
            Alignment.X,
            LineSpacing,
            ShrinksToFit,
            HasMarkup
        );
        if (mBlock?.For == request)
            return mBlock;
        mBlock?.Dispose();
        return mBlock = new(request);
    }
}
