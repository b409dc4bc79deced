namespace Mantis.Engine;

/// <summary>The few scalar and vector operations that the standard library lacks.</summary>
public static class Maths
{
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    public static bool Approximately(float a, float b) =>
        MathF.Abs(b - a) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), 8 * float.Epsilon);

    public static float MoveTowards(float from, float to, float step) =>
        MathF.Abs(to - from) <= step ? to : from + MathF.CopySign(step, to - from);

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float step) =>
        Vector3.Distance(from, to) <= step ? to : from + (to - from).Normalized() * step;

    /// <summary>One step of a critically damped spring that arrives in about <paramref name="smoothTime"/>.</summary>
    public static float SmoothDamp(
        float from,
        float to,
        ref float velocity,
        float smoothTime,
        float deltaTime
    )
    {
        var omega = 2 / MathF.Max(smoothTime, 0.0001f);
        var decay = MathF.Exp(-omega * deltaTime);
        var push = (velocity + omega * (from - to)) * deltaTime;
        velocity = (velocity - omega * push) * decay;
        var next = to + (from - to + push) * decay;
        if (to > from != next > to)
            return next;
        velocity = 0;
        return to;
    }

    /// <summary>The unit vector at an angle in degrees, counter-clockwise from +x.</summary>
    public static Vector2 Direction(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new(cos, sin);
    }

    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector2 Normalized(this Vector2 vector) => vector.WithZ(0).Normalized().XY();

    /// <inheritdoc cref="Normalized(Vector2)"/>
    public static Vector3 Normalized(this Vector3 vector) =>
        vector.LengthSquared() > 1e-10f ? Vector3.Normalize(vector) : Vector3.Zero;

    public static Vector2 XY(this Vector3 vector) => new(vector.X, vector.Y);

    public static Vector3 WithZ(this Vector2 vector, float z) => new(vector, z);
}
