namespace Mantis.Engine;

/// <summary>A box or an ellipse in the world that the pointer can press. The one drawn on top takes the press.</summary>
public sealed class Collider : Behaviour
{
    public Vector2 Size { get; set; }
    public Vector2 Offset { get; set; }
    public bool IsRound { get; init; }

    public Vector3 WorldCenter => Node.LocalToWorld(Offset.WithZ(0));

    /// <summary>
    /// Where the topmost world picture of its node and below stands in the drawing order, as of the last listing
    /// of hit areas. Pictures on a canvas that the node carries are UI, and do not count.
    /// </summary>
    internal DisplayList.SortKey DrawKey { get; set; }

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
}
