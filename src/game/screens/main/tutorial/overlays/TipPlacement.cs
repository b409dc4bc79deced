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
    /// The place nearest to <paramref name="place"/> where a box <paramref name="width"/> wide, whose edges lie
    /// <paramref name="above"/> and <paramref name="below"/> its point, stays on the screen and covers none of the
    /// spots, just above or below one of them; the place itself where it covers none, or where no place is clear.
    /// </summary>
    public static Vector2 OffSpots(
        Vector2 place,
        float above,
        float below,
        float width,
        IReadOnlyList<Rect> spots,
        Rect screen,
        float gap
    )
    {
        if (IsClear(place))
            return place;
        var best = place;
        var nearest = float.MaxValue;
        foreach (var spot in spots)
        {
            foreach (var y in (ReadOnlySpan<float>)[spot.Top + gap + below, spot.Y - gap - above])
            {
                var candidate = place with { Y = y };
                if (MathF.Abs(y - place.Y) < nearest && IsClear(candidate))
                    (best, nearest) = (candidate, MathF.Abs(y - place.Y));
            }
        }
        return best;

        bool IsClear(Vector2 point)
        {
            var box = new Rect(point.X - width / 2, point.Y - below, width, above + below);
            if (box.Y < screen.Y || box.Top > screen.Top)
                return false;
            foreach (var spot in spots)
                if (box.Overlaps(spot))
                    return false;
            return true;
        }
    }
}
