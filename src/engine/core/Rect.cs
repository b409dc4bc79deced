namespace Mantis.Engine;

/// <summary>An upright rectangle; (X, Y) is its bottom-left corner, as y points up.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size)
        : this(min.X, min.Y, size.X, size.Y) { }

    public float Right => X + Width;
    public float Top => Y + Height;
    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(Right, Top);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => Min + Size / 2;

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, size);

    /// <summary>The rectangle with two opposite corners at the points, whichever way round they lie.</summary>
    public static Rect Between(Vector2 a, Vector2 b) => new(Vector2.Min(a, b), Vector2.Abs(b - a));

    /// <summary>The rectangle widened by <paramref name="margin"/> on every side.</summary>
    public Rect Grown(float margin) => new(X - margin, Y - margin, Width + 2 * margin, Height + 2 * margin);

    /// <summary>The smallest rectangle that holds both.</summary>
    public Rect Union(Rect other)
    {
        var min = Vector2.Min(Min, other.Min);
        return new(min, Vector2.Max(Max, other.Max) - min);
    }

    public bool Contains(Vector2 point) => point.X >= X && point.X <= Right && point.Y >= Y && point.Y <= Top;

    public bool Overlaps(Rect other) => X < other.Right && other.X < Right && Y < other.Top && other.Y < Top;

    /// <summary>The upright rectangle around this one once it is transformed.</summary>
    public Rect Transformed(in Matrix3x2 matrix)
    {
        var size = new Vector2(
            MathF.Abs(Width * matrix.M11) + MathF.Abs(Height * matrix.M21),
            MathF.Abs(Width * matrix.M12) + MathF.Abs(Height * matrix.M22)
        );
        return Around(Vector2.Transform(Center, matrix), size);
    }
}

/// <summary>Distances from the four edges of a rectangle.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float all)
        : this(all, all, all, all) { }

    public Vector2 Size => new(Left + Right, Top + Bottom);
}
