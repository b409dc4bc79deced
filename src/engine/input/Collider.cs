namespace Mantis.Engine;

/// <summary>A box or an ellipse in the world that the pointer can press. The nearest one takes the press.</summary>
public sealed class Collider : Behaviour
{
    public Vector2 Size { get; set; }
    public Vector2 Offset { get; set; }
    public bool IsRound { get; init; }

    public Vector3 WorldCenter => Node.LocalToWorld(Offset.WithZ(0));

    public static Collider Box(float width, float height, Vector2 offset = default) =>
        new() { Size = new(width, height), Offset = offset };

    public static Collider Circle(float radius, Vector2 offset = default) =>
        new()
        {
            Size = new(2 * radius),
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
