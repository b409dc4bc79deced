namespace Mantis.Engine;

/// <summary>A box or an ellipse in the world that the pointer can press. The one drawn on top takes the press.</summary>
public sealed class Collider : Behaviour
{
    public Vector2 Size { get; set; }
    public Vector2 Offset { get; set; }
    public bool IsRound { get; init; }

    public Vector3 WorldCenter => Node.LocalToWorld(Offset.WithZ(0));

    /// <summary>
    /// The highest order among the world pictures of its node and below, which are drawn after those of lower
    /// orders; 0 without a picture. Pictures on a canvas that the node carries are UI, and do not count.
    /// </summary>
    internal int DrawOrder => HighestOrder(Node) ?? 0;

    public static Collider Box(float width, float height, Vector2 offset = default) =>
        new() { Size = new(width, height), Offset = offset };

    public static Collider Circle(float radius, Vector2 offset = default) =>
        Ellipse(2 * radius, 2 * radius, offset);

    public static Collider Ellipse(float width, float height, Vector2 offset = default) =>
        new()
        {
            Size = new(width, height),
            Offset = offset,
            IsRound = true,
        };

    public bool Contains(Vector2 worldPoint)
    {
        if (!Matrix3x2.Invert(Node.WorldMatrix, out var inverse))
            return false;
        var point = Vector2.Abs(Vector2.Transform(worldPoint, inverse) - Offset) / (Size / 2);
        return IsRound ? point.Length() <= 1 : point is { X: <= 1, Y: <= 1 };
    }

    protected override void OnEnable() => Stage.Current.Input.Colliders.Add(this);

    protected override void OnDisable() => Stage.Current.Input.Colliders.Remove(this);

    static int? HighestOrder(Node node)
    {
        int? highest = null;
        foreach (var behaviour in node.BehaviourList)
        {
            if (behaviour is Canvas)
                return null;
            if (behaviour is Graphic { IsLive: true } graphic && !(graphic.Order <= highest))
                highest = graphic.Order;
        }
        foreach (var child in node.ChildList)
        {
            if (child.IsLive && HighestOrder(child) is { } order && !(order <= highest))
                highest = order;
        }
        return highest;
    }
}
