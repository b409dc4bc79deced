namespace Mantis.Game;

/// <summary>
/// Where a banner across the screen rests so that it covers none of what it is handed to keep off: in its usual
/// place when that is clear, else just below the highest of those things under which it is clear.
/// </summary>
public static class BannerPlacement
{
    /// <summary>
    /// The banner's middle height, never above <paramref name="usual"/>'s, or null where no place on the screen is
    /// clear. Every rectangle is in one space; <paramref name="gap"/> is kept from each that it keeps off.
    /// </summary>
    public static float? Rest(Rect usual, IReadOnlyList<Rect> keptOff, Rect screen, float gap)
    {
        var best = IsClear(usual, keptOff, screen, gap) ? usual.Center.Y : (float?)null;
        if (best is not null)
            return best;
        foreach (var other in keptOff)
        {
            var below = usual with { Y = other.Y - gap - usual.Height };
            if (
                below.Y < usual.Y
                && below.Center.Y > (best ?? float.MinValue)
                && IsClear(below, keptOff, screen, gap)
            )
                best = below.Center.Y;
        }
        return best;
    }

    static bool IsClear(Rect banner, IReadOnlyList<Rect> keptOff, Rect screen, float gap)
    {
        if (banner.Y < screen.Y + gap)
            return false;
        foreach (var other in keptOff)
            if (banner.Overlaps(other.Grown(gap)))
                return false;
        return true;
    }
}
