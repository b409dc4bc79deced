namespace Mantis.Engine;

/// <summary>
/// A shape that reports what it touches; nothing pushes it. It is an upright box grown by a radius,
/// which also makes a sphere or a capsule.
/// </summary>
public sealed class Body : Behaviour
{
    public event Action<Body>? Entered;
    public event Action<Body>? Exited;

    /// <summary>Half the size of the box, before the node's scale.</summary>
    public Vector3 Extents { get; set; }
    public float Radius { get; set; } = 0.5f;

    /// <summary>A volume that others pass through, rather than a solid.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>A flat body lies in the plane z = 0 and meets only other flat ones.</summary>
    public bool IsFlat { get; set; }
    public string Tag { get; set; } = "";
    public string Layer { get; set; } = "";

    /// <summary>Neither side reports a contact with a body of these layers.</summary>
    public HashSet<string> IgnoredLayers { get; } = [];

    Vector3 Center => Project(Node.Position);
    Vector3 WorldExtents => Project(Extents * ScaleOf(Node));
    float WorldRadius => Radius * ScaleOf(Node).X;

    /// <summary>The point of this body nearest to another; a point inside it is its own answer.</summary>
    public Vector3 ClosestPoint(Vector3 point)
    {
        point = Project(point);
        var onBox = Vector3.Clamp(point, Center - WorldExtents, Center + WorldExtents);
        return Maths.MoveTowards(onBox, point, WorldRadius);
    }

    internal bool Touches(Body other)
    {
        if (
            IsFlat != other.IsFlat
            || IgnoredLayers.Contains(other.Layer)
            || other.IgnoredLayers.Contains(Layer)
        )
            return false;
        var gap = Vector3.Abs(Center - other.Center) - WorldExtents - other.WorldExtents;
        return Vector3.Max(gap, Vector3.Zero).Length() <= WorldRadius + other.WorldRadius;
    }

    internal void Report(Body other, bool isTouching) => (isTouching ? Entered : Exited)?.Invoke(other);

    protected override void OnEnable() => Globals.Get<Contacts>().Add(this);

    protected override void OnDisable() => Globals.Get<Contacts>().Remove(this);

    static Vector3 ScaleOf(Node? node) =>
        node is null ? Vector3.One : Vector3.Abs(node.LocalScale) * ScaleOf(node.Parent);

    Vector3 Project(Vector3 vector) => IsFlat ? vector with { Z = 0 } : vector;
}
