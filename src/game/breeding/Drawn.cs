namespace Mantis.Game;

/// <summary>Measures a thing of the garden by what it shows, so that new art moves its bounds along with it.</summary>
public static class Drawn
{
    /// <summary>
    /// The upright world bounds of what a node and its live children show in the world: each picture at rest, and
    /// the pictures of the UI on a canvas in the world. A screen canvas, a faded part and an empty picture do not
    /// count; null when nothing shows.
    /// </summary>
    public static Rect? Around(Node node)
    {
        Rect? bounds = null;
        Add(node, isOnCanvas: false, ref bounds);
        return bounds;
    }

    /// <summary>The same, from the node's origin.</summary>
    public static Rect? AroundOrigin(Node node) =>
        Around(node) is { } bounds
            ? bounds with
            {
                X = bounds.X - node.Position.X,
                Y = bounds.Y - node.Position.Y,
            }
            : null;

    static void Add(Node node, bool isOnCanvas, ref Rect? bounds)
    {
        if (!node.IsLive || node.Opacity <= 0)
            return;
        if (node.Get<Canvas>() is { } canvas)
        {
            if (!canvas.IsInWorld)
                return;
            isOnCanvas = true;
        }
        // By index: a walk over the lists' interfaces would allocate, and the breed hint measures each frame.
        var behaviours = node.Behaviours;
        for (var i = 0; i < behaviours.Count; i++)
        {
            var shown = behaviours[i] switch
            {
                Image { ActiveSprite: not null, Alpha: > 0 } when isOnCanvas => node.WorldRect,
                Graphic { Alpha: > 0, Bounds: { } rest } when !isOnCanvas => rest.Transformed(
                    node.WorldMatrix
                ),
                _ => default,
            };
            if (shown is { Width: > 0, Height: > 0 })
                bounds = bounds?.Union(shown) ?? shown;
        }
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
            Add(children[i], isOnCanvas, ref bounds);
    }
}
