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
    public const int Stretches = 30;

    static readonly Vector2 sLeap = new(46, LeapHeight);

    /// <summary>The eased rise and growth at the ends of the stretches of a clip that starts now.</summary>
    static readonly (float Rise, float Growth)[] sStretchEnds =
    [
        .. Enumerable
            .Range(0, Stretches + 1)
            .Select(end => (float)end / Stretches)
            .Select(progress => (RiseAt(progress), GrowthAt(progress))),
    ];

    static readonly Vector2[] sLeftLifts = Lifts(-1);
    static readonly Vector2[] sRightLifts = Lifts(1);

    public Vector2 CenterAt(float progress) => CenterOf(RiseAt(progress));

    public float ScaleAt(float progress) => Size * GrowthAt(progress);

    /// <summary>Where the letters start from, before they rise.</summary>
    public Vector2 Start => Origin + Shift;

    /// <summary>How far the letters have risen from their start at an end of the stretches of a clip that starts now.</summary>
    public Vector2 LiftAt(int end) => (Side < 0 ? sLeftLifts : sRightLifts)[end];

    /// <summary>Half of all that the letters cover beyond their way over a stretch of a clip that starts now.</summary>
    public Vector2 SpreadOver(int stretch, float gap) =>
        HalfInk * MathF.Max(Size * sStretchEnds[stretch].Growth, Size * sStretchEnds[stretch + 1].Growth)
        + new Vector2(gap);

    /// <summary>
    /// Writes all that the letters cover over each stretch of the clip that is still to come when they are
    /// <paramref name="ahead"/> in it, and answers how many stretches that is. Two numbers touch while both are in
    /// the air when a stretch of one's sweep overlaps the stretch of the other's that it flies beside.
    /// </summary>
    /// <param name="stretches">Room for <see cref="Stretches"/> of them.</param>
    public int Sweep(float ahead, float gap, Span<Rect> stretches)
    {
        var count = 0;
        while (count < Stretches && (float)count / Stretches + ahead < 1)
            count++;
        var (center, scale) = EndAt(0, ahead, count);
        for (var stretch = 0; stretch < count; stretch++)
        {
            var (nextCenter, nextScale) = EndAt(stretch + 1, ahead, count);
            stretches[stretch] = Covering(
                center,
                nextCenter,
                HalfInk * MathF.Max(scale, nextScale) + new Vector2(gap)
            );
            (center, scale) = (nextCenter, nextScale);
        }
        return count;
    }

    /// <summary>All that the letters cover over the whole clip.</summary>
    public Rect Span(float gap) =>
        Covering(CenterAt(0), CenterAt(1), HalfInk * Size * Overshoot + new Vector2(gap));

    static float RiseAt(float progress) => Ease.OutCubic.At(progress);

    static float GrowthAt(float progress) => Ease.OutBack.At(Maths.Clamp01(progress / PopShare));

    Vector2 CenterOf(float rise) => Origin + Shift + sLeap * new Vector2(Side, 1) * rise;

    static Vector2[] Lifts(int side) =>
        [.. sStretchEnds.Select(end => sLeap * new Vector2(side, 1) * end.Rise)];

    /// <summary>Where the letters are, and their scale, at an end of the stretches left of <paramref name="count"/>.</summary>
    (Vector2 Center, float Scale) EndAt(int end, float ahead, int count)
    {
        // A clip that starts now meets its ends at the same points every time.
        if (ahead == 0)
            return (CenterOf(sStretchEnds[end].Rise), Size * sStretchEnds[end].Growth);
        var progress = (float)end / Stretches + ahead;
        if (end == count)
            progress = MathF.Min(progress, 1);
        return (CenterAt(progress), ScaleAt(progress));
    }

    /// <summary>All that the letters cover on their way from one place to another, with a half size about each.</summary>
    public static Rect Covering(Vector2 first, Vector2 last, Vector2 half)
    {
        var min = Vector2.Min(first, last) - half;
        return new(min, Vector2.Max(first, last) + half - min);
    }
}
