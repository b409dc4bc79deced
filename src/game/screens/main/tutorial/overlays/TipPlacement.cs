namespace Mantis.Game;

/// <summary>
/// Keeps a tutorial tip off the window that is open: its title, its frame and what lies on it. The tip goes
/// just beyond the frame, on the side of what the step points at (or else the side asked for) when there is room
/// there, else on the other; where neither side has room it goes to the screen's edge on the roomier side, over as
/// little of the frame as it can.
/// </summary>
public static class TipPlacement
{
    /// <summary>Canvas units by which a window's ribbon rises above its frame.</summary>
    const float RibbonOverhang = 70;

    /// <summary>
    /// The place for a box whose edges lie <paramref name="above"/> and <paramref name="below"/> the point asked
    /// for. <paramref name="target"/> is the screen point of what the step points at, if anything.
    /// </summary>
    public static Vector2 OffTopWindow(Node layer, Vector2 wanted, float above, float below, Vector2? target)
    {
        if (TopFrame() is not { } frame)
            return wanted;
        var (min, max) = (Local(layer, frame.Min), Local(layer, frame.Max));
        var (frameBottom, frameTop) = (min.Y, max.Y + RibbonOverhang);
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

    /// <summary>The screen rectangle of the top window's frame as it stands once it has popped in.</summary>
    static Rect? TopFrame()
    {
        if (Globals.Find<DialogManager>()?.TopDialog() is not { } dialog)
            return null;
        var frameArt = Sprite.At(UiArt.Window);
        Image? frame = null;
        foreach (var node in dialog.Node.Subtree())
        {
            if (
                node.IsLive
                && node.Get<Image>() is { } image
                && image.Sprite == frameArt
                && (frame is null || Area(node) > Area(frame.Node))
            )
                frame = image;
        }
        return frame is null ? null : TopWindow.AtRest(frame.Node, dialog.Node);
    }

    static float Area(Node node) => node.WorldRect.Width * node.WorldRect.Height;

    static Vector2 Local(Node layer, Vector2 screenPoint) => layer.WorldToLocal(screenPoint.WithZ(0)).XY();
}
