namespace Mantis.Game;

/// <summary>Finds and places the things that tutorial steps point at.</summary>
public static class GuideTargets
{
    /// <summary>The picture of the live node of that name, searched in the scene and then in the dialogs.</summary>
    public static Image? Named(string name)
    {
        var stage = Stage.Current;
        var node = Find(stage.Scene.Root, name) ?? Find(stage.Persistent, name);
        return node?.Get<Image>() ?? node?.GetInChildren<Image>();
    }

    /// <summary>Lays a screen image over the span between two world points, with a margin in screen points.</summary>
    public static void Span(Image area, Vector3 from, Vector3 to, float margin)
    {
        if (Camera.Main is not { } camera)
            return;
        var (a, b) = (camera.WorldToScreen(from), camera.WorldToScreen(to));
        Place(area, (a + b) / 2, Vector2.Abs(b - a) + new Vector2(2 * margin));
    }

    /// <summary>Lays a screen image of <paramref name="side"/> points over a world point, or a screen point.</summary>
    public static void Over(Image area, Vector3 point, float side, bool onScreen = false)
    {
        if (onScreen)
            Place(area, point.XY(), new(side));
        else if (Camera.Main is { } camera)
            Place(area, camera.WorldToScreen(point), new(side));
    }

    /// <summary>Puts a node at a screen point.</summary>
    public static void At(Node node, Vector2 screenPoint)
    {
        var point = screenPoint.WithZ(0);
        node.AnchoredPosition = (node.Parent?.WorldToLocal(point) ?? point).XY();
    }

    static void Place(Image area, Vector2 centre, Vector2 size)
    {
        At(area.Node, centre);
        area.Node.Size = size;
    }

    static Node? Find(Node root, string name)
    {
        foreach (var node in root.Subtree())
        {
            if (node.IsLive && node.Name == name)
                return node;
        }
        return null;
    }
}
