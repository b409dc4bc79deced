namespace Mantis.Engine;

public enum Avoidance
{
    None,
    Low,
}

/// <summary>Walks its node to a destination in a straight line. It finds no path and steers around nothing.</summary>
public sealed class NavAgent : Behaviour
{
    public Vector3? Destination { get; set; }

    /// <summary>World units a second.</summary>
    public float Speed { get; set; } = 3.5f;
    public bool IsStopped { get; set; }

    /// <summary>With <see cref="Avoidance"/>, a hint for whoever picks the destinations.</summary>
    public float Radius { get; set; } = 0.5f;
    public Avoidance Avoidance { get; set; }

    /// <summary>Over the last frame.</summary>
    public Vector3 Velocity { get; private set; }

    public float RemainingDistance => Destination is { } goal ? Vector3.Distance(Node.Position, goal) : 0;

    protected internal override void Update()
    {
        Velocity = Vector3.Zero;
        if (IsStopped || Destination is not { } goal || Time.Delta <= 0)
            return;
        var from = Node.Position;
        var to = Maths.MoveTowards(from, goal, Speed * Time.Delta);
        Node.Position = to;
        Velocity = (to - from) / Time.Delta;
        if (to == goal)
            Destination = null;
    }

    protected override void OnDisable() => Velocity = Vector3.Zero;
}
