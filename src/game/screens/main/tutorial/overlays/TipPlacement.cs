namespace Mantis.Game;

/// <summary>
/// Keeps a tutorial tip off the window that is open: its title, its frame and what lies on it. The tip goes
/// just beyond the frame, on the side of what the step points at (or else the side asked for) when there is room
/// there, else on the other; where neither side has room it goes to the screen's edge on the roomier side, over as
/// little of the frame as it can.
/// </summary>
public static class TipPlacement
{
    /// <summary>
    /// The place for a box whose edges lie <paramref name="above"/> and <paramref name="below"/> the point asked
    /// for, all in the tip layer's space. <paramref name="targetY"/> is the height of what the step points at, if
    /// anything; <paramref name="frame"/> is the open window's bounds, null when none can be kept off.
    /// </summary>
    public static Vector2 OffFrame(
        Vector2 wanted,
        float above,
        float below,
        float? targetY,
        Rect? frame,
        Rect screen
    )
    {
        if (frame is not { } bounds || wanted.Y - below >= bounds.Top || wanted.Y + above <= bounds.Y)
            return wanted;

        var height = above + below;
        var (roomAbove, roomBelow) = (screen.Top - bounds.Top, bounds.Y - screen.Y);
        var prefersAbove = (targetY ?? wanted.Y) > bounds.Center.Y;
        var goesAbove = (prefersAbove, height <= roomAbove, height <= roomBelow) switch
        {
            (true, true, _) or (false, true, false) => true,
            (_, false, false) => roomAbove > roomBelow,
            _ => false,
        };
        var y = goesAbove
            ? (height <= roomAbove ? (bounds.Top + screen.Top) / 2 : screen.Top - height / 2)
            : (height <= roomBelow ? (bounds.Y + screen.Y) / 2 : screen.Y + height / 2);
        // From the middle of the box to the point that it is placed by.
        return new(wanted.X, y + (below - above) / 2);
    }

    /// <summary>
    /// The place nearest to <paramref name="place"/> where a tip made of <paramref name="parts"/>, each a box around
    /// the tip's point, stays on the screen and covers none of the spots, with one of its parts just above or below
    /// one of them: <paramref name="gap"/> away where there is room for that, else touching it. The place itself where
    /// it covers none, and null where no place is clear.
    /// </summary>
    public static Vector2? OffSpots(
        Vector2 place,
        ReadOnlySpan<Rect> parts,
        IReadOnlyList<Rect> spots,
        Rect screen,
        float gap
    )
    {
        if (IsClear(place, parts))
            return place;
        Vector2? best = null;
        var nearest = float.MaxValue;
        foreach (var away in (ReadOnlySpan<float>)[gap, 0])
        {
            foreach (var spot in spots)
            {
                foreach (var part in parts)
                {
                    foreach (
                        var y in (ReadOnlySpan<float>)[spot.Top + away - part.Y, spot.Y - away - part.Top]
                    )
                    {
                        var candidate = place with { Y = y };
                        if (MathF.Abs(y - place.Y) < nearest && IsClear(candidate, parts))
                            (best, nearest) = (candidate, MathF.Abs(y - place.Y));
                    }
                }
            }
            if (best is not null)
                return best;
        }
        return null;

        bool IsClear(Vector2 point, ReadOnlySpan<Rect> parts)
        {
            foreach (var part in parts)
            {
                var box = part with { X = part.X + point.X, Y = part.Y + point.Y };
                if (box.Y < screen.Y || box.Top > screen.Top)
                    return false;
                foreach (var spot in spots)
                    if (box.Overlaps(spot))
                        return false;
            }
            return true;
        }
    }
}
