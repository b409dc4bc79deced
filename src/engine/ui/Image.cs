namespace Mantis.Engine;

/// <summary>The direction in which a partly filled image grows.</summary>
public enum FillDirection
{
    Rightwards,
    Leftwards,
    Upwards,
    Downwards,
    Clockwise,
}

/// <summary>A sprite over its node's rectangle, nine-sliced if it has a border. It starts at native size.</summary>
public sealed class Image(Sprite? sprite = null) : Graphic
{
    const int ClockSegments = 8;

    public Image(string path)
        : this(Sprite.At(path)) { }

    /// <summary>Without a sprite nothing is drawn, unless the image is <see cref="Solid"/>.</summary>
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>While set, drawn in place of <see cref="Sprite"/>, which comes back when it is cleared.</summary>
    public Sprite? OverrideSprite { get; set; }

    /// <summary>The sprite that is drawn.</summary>
    public Sprite? ActiveSprite => OverrideSprite ?? Sprite;

    /// <summary>Fits the sprite inside the rectangle instead of stretching it.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>The part that is shown, from 0 to 1.</summary>
    public float FillAmount { get; set; } = 1;

    public FillDirection FillDirection { get; set; }

    bool IsSolid { get; init; }

    /// <summary>A plain rectangle of one colour.</summary>
    public static Image Solid(Color color) => new() { Color = color, IsSolid = true };

    public void SetNativeSize()
    {
        if (ActiveSprite is { } sprite)
            Node.Size = sprite.Size;
    }

    protected override Node Layout() => new(Sprite?.Name ?? "") { Size = Sprite?.Size ?? default };

    protected internal override void Draw(Painter painter)
    {
        var area = painter.Rect;
        var sprite = ActiveSprite;
        if (KeepsAspect && sprite is { Size: var size })
            area = Rect.Around(area.Center, size * MathF.Min(area.Width / size.X, area.Height / size.Y));

        var isSector = FillDirection == FillDirection.Clockwise && FillAmount < 1;
        if (isSector)
            ClipToSector(painter, area);
        if (sprite is not null)
            painter.Draw(sprite, area, FilledPart(area));
        else if (IsSolid)
            painter.FillRect(FilledPart(area), Color.White);
        if (isSector)
            painter.Canvas.Restore();
    }

    Rect FilledPart(Rect area)
    {
        var size = area.Size * (FillAmount > 0 ? MathF.Min(FillAmount, 1) : 0);
        return FillDirection switch
        {
            FillDirection.Rightwards => area with { Width = size.X },
            FillDirection.Leftwards => area with { X = area.Right - size.X, Width = size.X },
            FillDirection.Upwards => area with { Height = size.Y },
            FillDirection.Downwards => area with { Y = area.Top - size.Y, Height = size.Y },
            _ => area,
        };
    }

    void ClipToSector(Painter painter, Rect area)
    {
        Span<Vector2> fan = stackalloc Vector2[ClockSegments + 2];
        fan[^1] = area.Center;
        var step = 360 * Maths.Clamp01(FillAmount) / ClockSegments;
        for (var i = 0; i <= ClockSegments; i++)
            fan[i] = area.Center + Maths.Direction(90 - step * i) * area.Size.Length();
        painter.PushClip(fan);
    }
}
