namespace Mantis.Bench;

/// <summary>The test picture that the bare frame and the engine both draw: a backdrop under turning sprites.</summary>
static class Swarm
{
    public const int Count = 1440;

    /// <summary>In window pixels.</summary>
    public const int SpriteSide = 32;

    public const string BackdropSvg = """
        <svg xmlns="http://www.w3.org/2000/svg" width="540" height="960">
          <linearGradient id="sky" x2="0" y2="1"><stop stop-color="#9df"/><stop offset="1" stop-color="#6c4"/></linearGradient>
          <rect width="540" height="960" fill="url(#sky)"/>
        </svg>
        """;

    public const string SpriteSvg = """
        <svg xmlns="http://www.w3.org/2000/svg" width="32" height="32">
          <ellipse cx="16" cy="16" rx="14" ry="9" fill="#fd3" stroke="#231" stroke-width="2"/>
        </svg>
        """;

    const int Columns = 30;
    const float Spacing = 17;
    const float Orbit = 6;

    /// <summary>Where a sprite is, in window pixels from the centre, and how it is turned.</summary>
    public static (Vector2 Position, float Degrees) Pose(int index, long frame)
    {
        var degrees = (index * 7 + frame * 3) % 360;
        var cell = new Vector2(index % Columns, index / Columns) - new Vector2(Columns, Count / Columns) / 2;
        return (cell * Spacing + Maths.Direction(degrees) * Orbit, degrees);
    }
}
