namespace Mantis.Game;

/// <summary>
/// The open ground of the arena's art, inside its rim of stones and the leaves that lean over it, in world units
/// from the arena's middle: a rounded rectangle, drawn as a superellipse.
/// </summary>
/// <param name="Half">Half the floor's width and height.</param>
public readonly record struct ArenaFloor(Vector2 Half)
{
    /// <summary>Half the floor's size in the art's pixels, less the stones and leaves at its edge.</summary>
    static readonly Vector2 sArtHalf = new Vector2(512, 730) - new Vector2(48);

    const float Roundness = 4.5f;

    /// <summary>World units that a fighter's feet keep from the edge, so that its body stays on the ground too.</summary>
    public const float FootRoom = 0.4f;

    /// <param name="artScale">The scale at which the scene draws the arena's art.</param>
    public static ArenaFloor AtScale(float artScale) => new(sArtHalf / Screen.PixelsPerUnit * artScale);

    /// <summary>Whether a point lies at least <paramref name="room"/> inside the edge.</summary>
    public bool Holds(Vector2 point, float room = 0) => Edge(point, room) <= 1;

    /// <summary>The point, or where the line from the middle to it meets the edge less <paramref name="room"/>.</summary>
    public Vector2 Clamp(Vector2 point, float room = 0)
    {
        var edge = Edge(point, room);
        return edge <= 1 ? point : point * MathF.Pow(edge, -1 / Roundness);
    }

    /// <summary>Up to 1 inside the edge, 1 on it, more outside.</summary>
    float Edge(Vector2 point, float room)
    {
        var half = Vector2.Max(Half - new Vector2(room), Vector2.Zero);
        return MathF.Pow(MathF.Abs(point.X / half.X), Roundness)
            + MathF.Pow(MathF.Abs(point.Y / half.Y), Roundness);
    }
}
