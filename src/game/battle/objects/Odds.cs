namespace Mantis.Game;

/// <summary>The draws of a fight. Chances are counted out of <see cref="Certain"/>.</summary>
public static class Odds
{
    public const int Certain = 10000;

    /// <summary>A draw from 1 to 9999.</summary>
    public static int Roll() => RandomHelper.RandomRange(1, Certain);

    /// <summary>A trigger's chance, where 0 means that none was set: it then always passes.</summary>
    public static bool Triggers(float chance) => chance is 0 or Certain || Roll() < chance;

    /// <summary>A point at most <paramref name="range"/> from the origin on each axis.</summary>
    public static Vector3 PointWithin(float range) =>
        new(RandomHelper.RandomRange(-range, range), RandomHelper.RandomRange(-range, range), 0);
}
