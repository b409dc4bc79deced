namespace Mantis.Game;

/// <summary>The movement that toasts and gain labels share: a list of nodes, oldest first, that drifts upwards.</summary>
static class RisingStack
{
    public static void Rise(List<Node> nodes, float distance) => Lift(nodes, nodes.Count, distance);

    /// <summary>Pushes the older nodes up until the newest is at least <paramref name="height"/> below them.</summary>
    public static void MakeRoom(List<Node> nodes, float height)
    {
        if (nodes is [.., var previous, var newest])
            Lift(
                nodes,
                nodes.Count - 1,
                MathF.Max(0, height - (previous.LocalPosition.Y - newest.LocalPosition.Y))
            );
    }

    static void Lift(List<Node> nodes, int count, float distance)
    {
        for (var i = 0; i < count; i++)
            nodes[i].AnchoredPosition += new Vector2(0, distance);
    }
}
