/*
 * Fixes the places of both paintings in one shared world, with the hole's view 40 units above the
 * clearing.
 */
namespace Mantis.Game;

/// <summary>Where things stand in the garden's two paintings, in world units.</summary>
public static class GardenPlan
{
    /// <summary>
    /// Spans x -4.8 to 4.8 and y -4.3 to 1.6, which leaves the nests at 3.3 above it.
    /// </summary>
    public static readonly Rect Lawn = new(-4.8f, -4.3f, 9.6f, 5.9f);
    public static readonly Vector2 TreeHole = new(2.2f, 6.7f);
    public static readonly Vector2 Toad = new(0, -6.8f);
    public static readonly Vector2 FoodBag = new(-5.1f, -5.6f);
    public static readonly Vector2 StatueFoot = new(5.2f, -6.1f);
    public static readonly IReadOnlyList<Vector2> Nests =
    [
        new(-3.6f, 3.3f),
        new(-1.2f, 3.3f),
        new(1.2f, 3.3f),
        new(3.6f, 3.3f),
    ];

    public static readonly Vector2 HoleView = new(0, 40);
    /// <summary>
    /// Given in world units, not relative to HoleView, so floor and exit must be shifted along with
    /// it.
    /// </summary>
    public static readonly Rect HoleFloor = new(-4.2f, 34.5f, 8.4f, 6.3f);
    public static readonly Vector2 HoleExit = new(0, 44.6f);
}
