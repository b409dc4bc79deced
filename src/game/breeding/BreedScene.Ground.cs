using System.Runtime.InteropServices;

namespace Mantis.Game;

// The open lawn: the breeding ground less the spots where a part of the display over the garden would hide a mantis.
partial class BreedScene
{
    /// <summary>Keeps a walk that turns a panel's corner from grazing it.</summary>
    const float CornerClearance = 0.05f;

    /// <summary>
    /// What the garden's mantises cover around their origin, from claw tip to tail tip and from the badges under
    /// their feet to the top of the tallest head, as each one's view shows it when it is dressed.
    /// </summary>
    Rect mMantisCover;

    /// <summary>The same for every walker, the helpers and raiders, which may be larger, among them.</summary>
    Rect mWalkerCover;

    /// <summary>
    /// The parts of the display over the garden in world units; the same with the margin by which hints and
    /// thoughts keep off them; and the origins from which a mantis, or any walker, would overlap one.
    /// </summary>
    readonly List<(Rect Drawn, Rect Margined, Rect KeepOut, Rect WalkerKeepOut)> mPanels = [];

    readonly List<Rect> mKeptClear = [];
    readonly List<Rect> mWalkerKeptClear = [];
    long mPanelsFrame = -1;

    /// <summary>Widens what the lawn keeps its walkers off by what one more of them shows.</summary>
    void Cover(BreedWalkerObjectData walker)
    {
        if (walker.mCover is not { } cover)
            return;
        if (walker is BattleMantisObjectData)
            mMantisCover = mMantisCover == default ? cover : mMantisCover.Union(cover);
        mWalkerCover = mWalkerCover == default ? cover : mWalkerCover.Union(cover);
        mPanelsFrame = -1;
    }

    /// <summary>The parts of the display over the garden, measured once a frame.</summary>
    ReadOnlySpan<(Rect Drawn, Rect Margined, Rect KeepOut, Rect WalkerKeepOut)> Panels
    {
        get
        {
            MeasurePanels();
            return CollectionsMarshal.AsSpan(mPanels);
        }
    }

    /// <summary>The keep-out areas of <see cref="Panels"/>, with room to turn round their corners.</summary>
    ReadOnlySpan<Rect> KeptClear => KeptClearFor(isMantis: true);

    /// <summary>The keep-out areas for a mantis, or for any walker of the garden.</summary>
    ReadOnlySpan<Rect> KeptClearFor(bool isMantis)
    {
        MeasurePanels();
        return CollectionsMarshal.AsSpan(isMantis ? mKeptClear : mWalkerKeptClear);
    }

    void MeasurePanels()
    {
        if (mPanelsFrame == Time.Frame)
            return;
        mPanelsFrame = Time.Frame;
        mPanels.Clear();
        mKeptClear.Clear();
        mWalkerKeptClear.Clear();
        if (Camera.Main is not { } camera)
            return;
        foreach (var area in HudArea.Live)
        {
            var drawn = area.WorldRect(camera);
            var (keepOut, walkerKeepOut) = (KeepOut(drawn, mMantisCover), KeepOut(drawn, mWalkerCover));
            mPanels.Add((drawn, drawn.Grown(HudMargin / Screen.PixelsPerUnit), keepOut, walkerKeepOut));
            mKeptClear.Add(keepOut.Grown(CornerClearance));
            mWalkerKeptClear.Add(walkerKeepOut.Grown(CornerClearance));
        }
    }

    /// <summary>Whether a hint or a thought shown there keeps its margin off every part of the display over the garden.</summary>
    bool IsClearOfPanels(Rect shown)
    {
        foreach (var panel in Panels)
            if (panel.Margined.Overlaps(shown))
                return false;
        return true;
    }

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
    /// A random place of the open lawn, every part of it as likely as any other. It draws the two numbers that a
    /// place of the whole lawn takes, so that where no panel stands in the way the places are those of the lawn.
    /// </summary>
    public Vector3 RandomOpenLawnPos(bool isMantis = true)
    {
        var (across, up) = (RandomHelper.RandomRange(0f, 1f), RandomHelper.RandomRange(0f, 1f));
        return OpenLawn.At(SaunterRect, KeptClearFor(isMantis), across, up).WithZ(0);
    }

    /// <summary>The nearest place on the open lawn beside the panel that hides <paramref name="place"/>, if any.</summary>
    Vector2 OutFromBehindPanels(Vector2 place)
    {
        foreach (var area in KeptClear)
        {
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
    public void RouteOverOpenLawn(Vector2 from, Vector2 to, List<Vector3> path, bool isMantis = true)
    {
        foreach (var panel in Panels)
        {
            var area = isMantis ? panel.KeepOut : panel.WalkerKeepOut;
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
        foreach (var panel in Panels)
            if (panel.KeepOut.Contains(origin))
                return true;
        return false;
    }

    /// <summary>The origins from which what covers <paramref name="cover"/> would overlap a panel drawn there.</summary>
    static Rect KeepOut(Rect drawn, Rect cover) =>
        new(
            drawn.X - cover.Right,
            drawn.Y - cover.Top,
            drawn.Width + cover.Width,
            drawn.Height + cover.Height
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
