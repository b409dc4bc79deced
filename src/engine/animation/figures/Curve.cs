namespace Mantis.Engine;

/// <summary>A value over the progress of a motion, which runs from 0 to 1.</summary>
public sealed class Curve(Func<float, float> valueAt)
{
    public static implicit operator Curve(float value) => new(_ => value);

    /// <summary>Swings between plus and minus <paramref name="size"/>, late by a fraction of a swing.</summary>
    public static Curve Wave(float size, int swings = 1, float lag = 0) =>
        new(progress => size * float.SinPi(2 * (progress * swings - lag)));

    /// <summary>The positive half of a wave: it rests at 0 in between, like a foot on the ground.</summary>
    public static Curve Hop(float size, int hops = 1, float lag = 0) =>
        new(progress => size * MathF.Max(0, float.SinPi(2 * (progress * hops - lag))));

    /// <summary>Eases from key to key. It starts and ends at 0 unless there is a key at 0 or at 1.</summary>
    public static Curve Keys(params (float At, float Value)[] keys) =>
        new(progress =>
        {
            (float At, float Value) from = (0, 0),
                to = (1, 0);
            foreach (var key in keys)
            {
                if (key.At > progress)
                {
                    to = key;
                    break;
                }
                from = key;
            }
            if (to.At <= from.At)
                return from.Value;
            var t = (progress - from.At) / (to.At - from.At);
            return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t));
        });

    /// <summary>Rises to a value, holds it, and returns to 0.</summary>
    public static Curve Hold(float value, float from = 0.2f, float until = 0.8f) =>
        Keys((from, value), (until, value));

    public static Curve operator *(Curve a, Curve b) => new(progress => a.At(progress) * b.At(progress));

    public static Curve operator +(Curve a, Curve b) => new(progress => a.At(progress) + b.At(progress));

    public float At(float progress) => valueAt(progress);
}
