using System.Runtime.InteropServices;

namespace Mantis.Game;

/// <summary>
/// Marks a part of the display that a player reads or taps: in the garden a part of the heads-up display, such as a
/// counter, a side button, the main quest or the food stock's panel, which the garden keeps its hints and its
/// mantises off; elsewhere a screen's own content, such as a battle's formation. The quest banner keeps off every
/// part, and a tutorial tip too where it finds room. Each part is listed while it is live.
/// </summary>
public sealed class HudArea : Behaviour
{
    bool mIsInWorld;

    /// <summary>The marked parts that are live now; a span, so that a walk over them each frame allocates nothing.</summary>
    public static ReadOnlySpan<HudArea> Live => CollectionsMarshal.AsSpan(Globals.Get<List<HudArea>>());

    /// <summary>The part's upright bounds in world units, seen through <paramref name="camera"/>.</summary>
    public Rect WorldRect(Camera camera)
    {
        var drawn = Node.WorldRect;
        if (mIsInWorld)
            return drawn;
        return Rect.Between(camera.ScreenToWorld(drawn.Min), camera.ScreenToWorld(drawn.Max));
    }

    /// <summary>The part's upright bounds in screen points, with <paramref name="camera"/> showing the world.</summary>
    public Rect ScreenRect(Camera camera)
    {
        var drawn = Node.WorldRect;
        if (!mIsInWorld)
            return drawn;
        return Rect.Between(
            camera.WorldToScreen(drawn.Min.WithZ(0)),
            camera.WorldToScreen(drawn.Max.WithZ(0))
        );
    }

    protected override void OnEnable()
    {
        mIsInWorld = Node.GetInParents<Canvas>() is { IsInWorld: true };
        Globals.Get<List<HudArea>>().Add(this);
    }

    protected override void OnDisable() => Globals.Get<List<HudArea>>().Remove(this);
}
