namespace Mantis.Game;

// The open lawn: the breeding ground less the spots where a panel standing over the garden would hide a mantis.
partial class BreedScene
{
    /// <summary>
    /// What a garden mantis covers around its origin, in world units: from claw tip to tail tip, and from the badges
    /// under its feet to the top of its crest.
    /// </summary>
    static readonly Rect sMantisCover = new(-1.05f, -1.1f, 2.1f, 2.7f);

    /// <summary>Keeps a walk that turns a panel's corner from grazing it.</summary>
    const float CornerClearance = 0.05f;

    /// <summary>Draws of a random place before one on the open lawn is taken as it falls.</summary>
    const int OpenPlaceTries = 16;

    /// <summary>The panels of the HUD that stand over the lawn; each counts while it is shown.</summary>
    public IReadOnlyList<Node> HudPanels { get; private set; } = [];

    /// <summary>Whether a mantis standing at <paramref name="origin"/> shows whole, on the breeding ground.</summary>
    public bool IsOnOpenLawn(Vector2 origin) => SaunterRect.Contains(origin) && !IsBehindPanel(origin);

    /// <summary>A random place of the open lawn.</summary>
    public Vector3 RandomOpenLawnPos()
    {
        var lawn = SaunterRect;
        var place = Vector2.Zero;
        for (var i = 0; i < OpenPlaceTries; i++)
        {
            place = new(
                RandomHelper.RandomRange(lawn.X, lawn.Right),
                RandomHelper.RandomRange(lawn.Y, lawn.Top)
            );
            if (!IsBehindPanel(place))
                break;
        }
        return place.WithZ(0);
    }

    /// <summary>
    /// The points of a walk from <paramref name="from"/> to <paramref name="to"/> that passes behind no panel: straight
    /// there, or round the corner of a panel that lies in the way.
    /// </summary>
    public void RouteOverOpenLawn(Vector2 from, Vector2 to, List<Vector3> path)
    {
        foreach (var panel in HudPanels)
        {
            if (!panel.IsLive)
                continue;
            var area = KeepOut(panel);
            if (!Crosses(from, to, area))
                continue;
            if (Detour(from, to, area) is { } corner)
                path.Add(corner.WithZ(0));
            break;
        }
        path.Add(to.WithZ(0));
    }

    bool IsBehindPanel(Vector2 origin)
    {
        foreach (var panel in HudPanels)
            if (panel.IsLive && KeepOut(panel).Contains(origin))
                return true;
        return false;
    }

    /// <summary>The origins from which a mantis would overlap the panel.</summary>
    static Rect KeepOut(Node panel)
    {
        var drawn = panel.WorldRect;
        return new(
            drawn.X - sMantisCover.Right,
            drawn.Y - sMantisCover.Top,
            drawn.Width + sMantisCover.Width,
            drawn.Height + sMantisCover.Height
        );
    }

    /// <summary>The corner of the area, on the lawn, by which the shortest walk round it goes; null when none will do.</summary>
    Vector2? Detour(Vector2 from, Vector2 to, Rect area)
    {
        var (lawn, outer) = (SaunterRect, Grown(area, CornerClearance));
        Vector2? best = null;
        var shortest = float.MaxValue;
        foreach (
            var corner in (ReadOnlySpan<Vector2>)
                [outer.Min, outer.Max, new(outer.X, outer.Top), new(outer.Right, outer.Y)]
        )
        {
            if (!lawn.Contains(corner) || Crosses(from, corner, area) || Crosses(corner, to, area))
                continue;
            var length = Vector2.Distance(from, corner) + Vector2.Distance(corner, to);
            if (length < shortest)
                (best, shortest) = (corner, length);
        }
        return best;
    }

    static Rect Grown(Rect rect, float margin) =>
        new(rect.X - margin, rect.Y - margin, rect.Width + 2 * margin, rect.Height + 2 * margin);

    /// <summary>Whether the segment passes through the inside of the rectangle (the slab test).</summary>
    static bool Crosses(Vector2 from, Vector2 to, Rect area)
    {
        var (enter, leave) = (0f, 1f);
        var delta = to - from;
        return Slab(from.X, delta.X, area.X, area.Right, ref enter, ref leave)
            && Slab(from.Y, delta.Y, area.Y, area.Top, ref enter, ref leave);
    }

    static bool Slab(float start, float delta, float low, float high, ref float enter, ref float leave)
    {
        if (delta == 0)
            return start > low && start < high;
        var (t1, t2) = ((low - start) / delta, (high - start) / delta);
        if (t1 > t2)
            (t1, t2) = (t2, t1);
        (enter, leave) = (MathF.Max(enter, t1), MathF.Min(leave, t2));
        return enter < leave;
    }
}
