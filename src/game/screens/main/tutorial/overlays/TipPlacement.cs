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
    /// for. <paramref name="target"/> is the screen point of what the step points at, if anything.
    /// </summary>
    public static Vector2 OffTopWindow(Node layer, Vector2 wanted, float above, float below, Vector2? target)
    {
        if (Globals.Find<DialogManager>()?.TopWindow is not { IsFullScreen: false } window)
            return wanted;
        var bounds = window.Bounds;
        var (frameBottom, frameTop) = (Local(layer, bounds.Min).Y, Local(layer, bounds.Max).Y);
        var (screenBottom, screenTop) = (-layer.Height / 2, layer.Height / 2);
        if (wanted.Y - below >= frameTop || wanted.Y + above <= frameBottom)
            return wanted;

        var height = above + below;
        var (roomAbove, roomBelow) = (screenTop - frameTop, frameBottom - screenBottom);
        var side = target is { } point ? Local(layer, point).Y : wanted.Y;
        var prefersAbove = side > (frameTop + frameBottom) / 2;
        var goesAbove = (prefersAbove, height <= roomAbove, height <= roomBelow) switch
        {
            (true, true, _) or (false, true, false) => true,
            (_, false, false) => roomAbove > roomBelow,
            _ => false,
        };
        var y = goesAbove
            ? (height <= roomAbove ? (frameTop + screenTop) / 2 : screenTop - height / 2)
            : (height <= roomBelow ? (frameBottom + screenBottom) / 2 : screenBottom + height / 2);
        // From the middle of the box to the point that it is placed by.
        return new(wanted.X, y + (below - above) / 2);
    }

    static Vector2 Local(Node layer, Vector2 screenPoint) => layer.WorldToLocal(screenPoint.WithZ(0)).XY();
}
