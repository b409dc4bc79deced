namespace Mantis.Game;

/// <summary>The breed hint's bubble in world units: its size and its tail's reach down and sideways.</summary>
/// <param name="Size">The bubble's size.</param>
/// <param name="TailReach">From the bubble's edge to the tip of its tail.</param>
/// <param name="TailSlide">From the bubble's middle to the farthest place for the tail along its edge.</param>
/// <param name="Clearance">Between the tip of the tail and the mantis it points at.</param>
/// <param name="TailWidth">Across the tail where it leaves the bubble.</param>
public readonly record struct BreedHintShape(
    Vector2 Size,
    float TailReach,
    float TailSlide,
    float Clearance,
    float TailWidth
);

/// <summary>Where the breed hint stands: its middle, and its tail's place along its edge from that middle.</summary>
public readonly record struct BreedHintSpot(Vector2 Centre, float TailX, bool IsAbove);

/// <summary>
/// Places the breed hint beside a mantis, with its tail on it: above the highest mantis that leaves room, else
/// below the lowest that does. Neither it nor its tail covers anything it is handed to keep clear of, and it stays
/// within its room; where no place is clear, it takes the one in its room that covers least, and where none lies in
/// its room, it stands above the highest mantis. Centred over a mantis first, it then slides either way as far as its
/// tail still reaches that mantis.
/// </summary>
public static class BreedHintPlacement
{
    /// <summary>
    /// The hint's place, or null without a mantis. <paramref name="mantises"/> are their bounds and are sorted
    /// here, highest first; <paramref name="blockers"/> are what the bubble keeps clear of.
    /// </summary>
    public static BreedHintSpot? Place(
        List<Rect> mantises,
        IReadOnlyList<Rect> blockers,
        Rect room,
        in BreedHintShape shape
    )
    {
        if (mantises.Count == 0)
            return null;
        mantises.Sort(static (a, b) => b.Top.CompareTo(a.Top));
        var best = Spot(mantises[0], Centre(mantises[0], true, 0, room, shape), above: true, shape);
        var least = float.MaxValue;
        for (var i = 0; i < 2 * mantises.Count; i++)
        {
            // Above each mantis from the highest down, then below each from the lowest up.
            var above = i < mantises.Count;
            var mantis = mantises[above ? i : 2 * mantises.Count - 1 - i];
            foreach (var shift in (ReadOnlySpan<float>)[0, -1, 1])
            {
                var centre = Centre(mantis, above, shift, room, shape);
                var bubble = Rect.Around(centre, shape.Size);
                if (!room.Contains(bubble.Min) || !room.Contains(bubble.Max))
                    continue;
                var spot = Spot(mantis, centre, above, shape);
                var covered = Covered(blockers, bubble) + Covered(blockers, TailOf(spot, bubble, shape));
                if (covered >= least)
                    continue;
                (best, least) = (spot, covered);
                if (covered == 0)
                    return best;
            }
        }
        return best;
    }

    /// <summary>
    /// The middle over or under the mantis, slid by <paramref name="shift"/> times the tail's slide and kept within
    /// the room's width.
    /// </summary>
    static Vector2 Centre(Rect mantis, bool above, float shift, Rect room, in BreedHintShape shape)
    {
        var reach = shape.Size.Y / 2 + shape.Clearance + shape.TailReach;
        var x = Math.Clamp(
            mantis.Center.X + shift * shape.TailSlide,
            room.X + shape.Size.X / 2,
            room.Right - shape.Size.X / 2
        );
        return new(x, above ? mantis.Top + reach : mantis.Y - reach);
    }

    static BreedHintSpot Spot(Rect mantis, Vector2 centre, bool above, in BreedHintShape shape) =>
        new(centre, Math.Clamp(mantis.Center.X - centre.X, -shape.TailSlide, shape.TailSlide), above);

    /// <summary>The box of the tail, between the bubble's edge and its tip.</summary>
    static Rect TailOf(in BreedHintSpot spot, Rect bubble, in BreedHintShape shape) =>
        new(
            spot.Centre.X + spot.TailX - shape.TailWidth / 2,
            spot.IsAbove ? bubble.Y - shape.TailReach : bubble.Top,
            shape.TailWidth,
            shape.TailReach
        );

    /// <summary>The area of a box that the blockers cover, counted once for each blocker.</summary>
    static float Covered(IReadOnlyList<Rect> blockers, Rect box)
    {
        var covered = 0f;
        for (var i = 0; i < blockers.Count; i++)
        {
            var blocker = blockers[i];
            var width = MathF.Min(blocker.Right, box.Right) - MathF.Max(blocker.X, box.X);
            var height = MathF.Min(blocker.Top, box.Top) - MathF.Max(blocker.Y, box.Y);
            if (width > 0 && height > 0)
                covered += width * height;
        }
        return covered;
    }
}
