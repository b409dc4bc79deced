namespace Mantis.Game;

/// <summary>
/// Where the top window names itself, so that overlays keep off its title: a toast stops rising below it and
/// the completion banner drops in below it.
/// </summary>
public static class TopWindow
{
    /// <summary>The name that the kit gives a window's title.</summary>
    const string TitleName = "Title";

    /// <summary>
    /// The band from the highest top to the lowest bottom of the top window's live title ribbons, as they stand
    /// once popped in, in the local units of <paramref name="layer"/>; null without a window or a title.
    /// </summary>
    public static (float Top, float Bottom)? TitleBand(Node layer)
    {
        if (Globals.Find<DialogManager>()?.TopDialog() is not { } dialog)
            return null;
        var band = (Top: float.MinValue, Bottom: float.MaxValue);
        Widen(dialog.Node, dialog.Node, ref band);
        if (band.Bottom == float.MaxValue)
            return null;
        return (Local(layer, band.Top), Local(layer, band.Bottom));
    }

    /// <summary>Undoes the scaling of the node's ancestors, which a dialog's pop-in animation runs.</summary>
    public static Rect AtRest(Node node, Node dialog)
    {
        var rect = node.WorldRect;
        for (var parent = node.Parent; parent is not null && parent != dialog.Parent; parent = parent.Parent)
        {
            var scale = parent.LocalScale.X;
            if (scale is 0 or 1)
                continue;
            var pivot = parent.WorldRect.Center;
            rect = Rect.Around(pivot + (rect.Center - pivot) / scale, rect.Size / scale);
        }
        return rect;
    }

    // A walk by index: the banner asks every frame while it shows, and an enumerated subtree allocates.
    static void Widen(Node node, Node dialog, ref (float Top, float Bottom) band)
    {
        if (!node.IsLive)
            return;
        if (node is { Name: TitleName, Parent: { } ribbon })
        {
            var rect = AtRest(ribbon, dialog);
            band = (MathF.Max(band.Top, rect.Top), MathF.Min(band.Bottom, rect.Y));
        }
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
            Widen(children[i], dialog, ref band);
    }

    static float Local(Node layer, float screenY) => layer.WorldToLocal(new Vector3(0, screenY, 0)).Y;
}
