namespace Mantis.Tests;

/// <summary>Texts that stand half on a panel and half off it, across the panel's edge.</summary>
static class TextEdges
{
    /// <summary>How far a text's letters may reach over an edge, in screen points, before they read as crossing it.</summary>
    const float Slack = 2;

    const float VisibleOpacity = 0.5f;

    /// <summary>
    /// Every drawn text under a node whose letters cross the edge of a stretched panel under that node, drawn above
    /// the surface that the text is written on (the nearest panel that holds all of it), as "text (node) over
    /// panel". What a mask hides is not seen, so a list's row that scrolls under its edge does not count.
    /// </summary>
    public static List<string> Straddling(Stage stage, Node under)
    {
        var list = new DisplayList();
        list.Collect(stage, hitAreas: false);
        List<(Rect Rect, Node Node)> panels = [];
        List<string> straddling = [];
        for (var i = 0; i < list.Count; i++)
        {
            var (node, graphic, toScreen, rect, opacity, clip) = list[i];
            if (opacity < VisibleOpacity || graphic!.Color.A < VisibleOpacity || !node.IsUnder(under))
                continue;
            var seen = Clipped(list, clip, rect.Transformed(toScreen));
            if (graphic is Image { ActiveSprite.Border: var border } && border != default)
                panels.Add((seen, node));
            else if (graphic is Label label && RichText.Strip(label.Text).Trim().Length > 0)
            {
                var ink = Clipped(list, clip, label.TextRect.Transformed(toScreen)).Grown(-Slack);
                if (ink.Width <= 0 || ink.Height <= 0)
                    continue;
                var surface = panels.FindLastIndex(panel => Holds(panel.Rect, ink));
                foreach (var (panel, panelNode) in panels.Skip(surface + 1))
                {
                    if (ink.Overlaps(panel) && !panelNode.IsUnder(node))
                        straddling.Add($"\"{RichText.Strip(label.Text)}\" ({node}) over {panelNode}");
                }
            }
        }
        return straddling;
    }

    static bool Holds(Rect outer, Rect inner) =>
        inner.X >= outer.X && inner.Y >= outer.Y && inner.Right <= outer.Right && inner.Top <= outer.Top;

    static Rect Clipped(DisplayList list, int clip, Rect rect)
    {
        for (var at = clip; at != DisplayList.NoClip; at = list.Clip(at).Outer)
        {
            var area = list.Clip(at);
            var shown = area.Rect.Transformed(area.ToScreen);
            var (left, bottom) = (MathF.Max(rect.X, shown.X), MathF.Max(rect.Y, shown.Y));
            var (right, top) = (MathF.Min(rect.Right, shown.Right), MathF.Min(rect.Top, shown.Top));
            rect = new(left, bottom, MathF.Max(0, right - left), MathF.Max(0, top - bottom));
        }
        return rect;
    }
}
