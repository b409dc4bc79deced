namespace Mantis.Game;

/// <summary>The orders of the world's graphics. Units, bullets and effects have 0, and sort by their depth.</summary>
public static class WorldOrder
{
    public const int Backdrop = -100;
    public const int Ground = -50;

    /// <summary>What a tap picks up, such as the garden's coins: drawn over the creatures, so none hides it.</summary>
    public const int Pickups = 5;
    public const int Overhead = 10;
    public const int Numbers = 20;

    /// <summary>Switches and displays that stand in the world, such as the garden's: over every creature's badges.</summary>
    public const int Controls = 25;
    public const int Banner = 30;
}
