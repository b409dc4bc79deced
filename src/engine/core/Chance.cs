namespace Mantis.Engine;

/// <summary>The one source of randomness.</summary>
public static class Chance
{
    static readonly Global<Random> sSource = new(() => new Random());

    /// <summary>A test sets a seeded or scripted generator here.</summary>
    public static Random Source
    {
        get => sSource.Value;
        set => sSource.Value = value;
    }

    /// <summary>A number between the two bounds, which may come in either order.</summary>
    public static float Between(float a, float b) => float.Lerp(a, b, Source.NextSingle());

    public static Vector3 InsideUnitSphere()
    {
        while (true)
        {
            var point = new Vector3(Between(-1, 1), Between(-1, 1), Between(-1, 1));
            if (point.LengthSquared() <= 1)
                return point;
        }
    }
}
