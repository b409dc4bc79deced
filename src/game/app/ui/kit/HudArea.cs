namespace Mantis.Game;

/// <summary>
/// Marks a part of the heads-up display that lies over the garden, such as a counter, a side button or the main
/// quest, so that what the garden shows can keep off it. Each part is listed while it is live.
/// </summary>
public sealed class HudArea : Behaviour
{
    /// <summary>The marked parts that are live now.</summary>
    public static IReadOnlyList<HudArea> Live => Globals.Get<List<HudArea>>();

    /// <summary>The part's upright bounds in screen points.</summary>
    public Rect ScreenRect => Node.WorldRect;

    protected override void OnEnable() => Globals.Get<List<HudArea>>().Add(this);

    protected override void OnDisable() => Globals.Get<List<HudArea>>().Remove(this);
}
