namespace Mantis.Game;

/// <summary>
/// Where the letters of a damage number go over its clip, in canvas units of the world: they pop up at the origin,
/// then leap up and to one side.
/// </summary>
/// <param name="Origin">Where the number stands.</param>
/// <param name="Side">1 to the right, -1 to the left.</param>
/// <param name="Shift">From the origin to where the letters start: a spread to the side, less any lowering.</param>
/// <param name="Size">The scale of the letters once they have popped up.</param>
/// <param name="HalfInk">Half the size of the letters with their outline, at scale 1.</param>
public readonly record struct NumberFlight(
    Vector2 Origin,
    int Side,
    Vector2 Shift,
    float Size,
    Vector2 HalfInk
)
{
    /// <summary>The rise of the number.</summary>
    const float LeapHeight = 44;

    /// <summary>How far the letters grow past their size as they pop up.</summary>
    public const float Overshoot = 1.1f;

    /// <summary>The part of the clip in which the letters pop up.</summary>
    const float PopShare = 1 / 6f;

    /// <summary>Two flights are compared over this many stretches of the clip, each swept whole.</summary>
    const int Stretches = 30;

    static readonly Vector2 sLeap = new(46, LeapHeight);

    public Vector2 CenterAt(float progress) =>
        Origin + Shift + sLeap * new Vector2(Side, 1) * Ease.OutCubic.At(progress);

    public float ScaleAt(float progress) => Size * Ease.OutBack.At(Maths.Clamp01(progress / PopShare));

    /// <summary>
    /// Whether the letters come within <paramref name="gap"/> of another number's, which is <paramref name="ahead"/>
    /// of this one in its clip, while both are in the air.
    /// </summary>
    public bool Touches(in NumberFlight other, float ahead, float gap)
    {
        if (!Span(gap).Overlaps(other.Span(0)))
            return false;
        for (var stretch = 0; stretch < Stretches && (float)stretch / Stretches + ahead < 1; stretch++)
        {
            var (from, to) = ((float)stretch / Stretches, (float)(stretch + 1) / Stretches);
            if (Swept(from, to, gap).Overlaps(other.Swept(from + ahead, MathF.Min(to + ahead, 1), 0)))
                return true;
        }
        return false;
    }

    /// <summary>All that the letters cover between two points of the clip.</summary>
    Rect Swept(float from, float to, float gap) =>
        Covering(
            CenterAt(from),
            CenterAt(to),
            HalfInk * MathF.Max(ScaleAt(from), ScaleAt(to)) + new Vector2(gap)
        );

    /// <summary>All that the letters cover over the whole clip.</summary>
    public Rect Span(float gap) =>
        Covering(CenterAt(0), CenterAt(1), HalfInk * Size * Overshoot + new Vector2(gap));

    static Rect Covering(Vector2 first, Vector2 last, Vector2 half)
    {
        var min = Vector2.Min(first, last) - half;
        return new(min, Vector2.Max(first, last) + half - min);
    }
}
