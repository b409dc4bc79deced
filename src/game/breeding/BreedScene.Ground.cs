namespace Mantis.Game;

// The open lawn: the breeding ground less the spots where a part of the display over the garden would hide a mantis.
partial class BreedScene
{
    /// <summary>
    /// What a garden mantis covers around its origin, in world units: from claw tip to tail tip, and from the badges
    /// under its feet to the top of its crest.
    /// </summary>
    static readonly Rect sMantisCover = new(-1.05f, -1.1f, 2.1f, 2.7f);

    /// <summary>Keeps a walk that turns a panel's corner from grazing it.</summary>
    const float CornerClearance = 0.05f;

    /// <summary>Whether a mantis standing at <paramref name="origin"/> shows whole, on the breeding ground.</summary>
    public bool IsOnOpenLawn(Vector2 origin) => SaunterRect.Contains(origin) && !IsBehindPanel(origin);

    /// <summary>The place of the open lawn nearest to <paramref name="place"/>, stepped onto the lawn and out from behind a panel.</summary>
    public Vector2 NearestOpenLawn(Vector2 place)
    {
        var lawn = SaunterRect;
        return OutFromBehindPanels(
            new(Math.Clamp(place.X, lawn.X, lawn.Right), Math.Clamp(place.Y, lawn.Y, lawn.Top))
        );
    }

    /// <summary>
    /// A random place of the open lawn: one drawn on the lawn, stepped out from behind a panel to its nearest side
    /// on the open lawn. It draws as many numbers wherever the panels are, so that chance stays the same elsewhere.
    /// </summary>
    public Vector3 RandomOpenLawnPos()
    {
        var lawn = SaunterRect;
        var place = new Vector2(
            RandomHelper.RandomRange(lawn.X, lawn.Right),
            RandomHelper.RandomRange(lawn.Y, lawn.Top)
        );
        return OutFromBehindPanels(place).WithZ(0);
    }

    /// <summary>The nearest place on the open lawn beside the panel that hides <paramref name="place"/>, if any.</summary>
    Vector2 OutFromBehindPanels(Vector2 place)
    {
        if (Camera.Main is not { } camera)
            return place;
        foreach (var panel in HudArea.Live)
        {
            var area = KeepOut(panel.WorldRect(camera)).Grown(CornerClearance);
            if (!area.Contains(place))
                continue;
            Vector2? best = null;
            foreach (
                var side in (ReadOnlySpan<Vector2>)
                    [
                        place with
                        {
                            X = area.X,
                        },
                        place with
                        {
                            X = area.Right,
                        },
                        place with
                        {
                            Y = area.Y,
                        },
                        place with
                        {
                            Y = area.Top,
                        },
                    ]
            )
            {
                if (
                    IsOnOpenLawn(side)
                    && (
                        best is not { } nearest
                        || Vector2.Distance(side, place) < Vector2.Distance(nearest, place)
                    )
                )
                    best = side;
            }
            return best ?? place;
        }
        return place;
    }

    /// <summary>
    /// The points of a walk from <paramref name="from"/> to <paramref name="to"/> that passes behind no panel: straight
    /// there, or round the corner of a panel that lies in the way.
    /// </summary>
    public void RouteOverOpenLawn(Vector2 from, Vector2 to, List<Vector3> path)
    {
        if (Camera.Main is not { } camera)
        {
            path.Add(to.WithZ(0));
            return;
        }
        foreach (var panel in HudArea.Live)
        {
            var area = KeepOut(panel.WorldRect(camera));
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
        if (Camera.Main is not { } camera)
            return false;
        foreach (var panel in HudArea.Live)
            if (KeepOut(panel.WorldRect(camera)).Contains(origin))
                return true;
        return false;
    }

    /// <summary>The origins from which a mantis would overlap a panel drawn there.</summary>
    static Rect KeepOut(Rect drawn) =>
        new(
            drawn.X - sMantisCover.Right,
            drawn.Y - sMantisCover.Top,
            drawn.Width + sMantisCover.Width,
            drawn.Height + sMantisCover.Height
        );

    /// <summary>The corner of the area, on the lawn, by which the shortest walk round it goes; null when none will do.</summary>
    Vector2? Detour(Vector2 from, Vector2 to, Rect area)
    {
        var (lawn, outer) = (SaunterRect, area.Grown(CornerClearance));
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
