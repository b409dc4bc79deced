/*
 * Turns linear progress into eased progress: At splits an Ease value into a family and a form, and
 * In supplies the one curve that all three forms are built from. The split is arithmetic on the
 * enum's order, so the enum and At must change together. Input is clamped to 0 to 1, but Back and
 * Elastic results can leave that range on the way.
 */
namespace Mantis.Engine;

public enum Ease
{
    Linear,
    /// <summary>
    /// From here on the values must stay in triples of In, Out, InOut, or At picks the wrong curve.
    /// </summary>
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InQuart,
    OutQuart,
    InOutQuart,
    InQuint,
    OutQuint,
    InOutQuint,
    InExpo,
    OutExpo,
    InOutExpo,
    InCirc,
    OutCirc,
    InOutCirc,
    InElastic,
    OutElastic,
    InOutElastic,
    InBack,
    OutBack,
    InOutBack,
    InBounce,
    OutBounce,
    InOutBounce,
}

/// <summary>The standard easing curves. Each family is one ease-in curve, mirrored for its other two forms.</summary>
public static class Easing
{
    const int FormsPerFamily = 3;
    const float BackOvershoot = 1.70158f;

    /// <summary>The eased progress at <paramref name="t"/>, from 0 to 1.</summary>
    public static float At(this Ease ease, float t)
    {
        // The ends are answered exactly; InExpo alone would give about 0.001 at 0.
        if (ease == Ease.Linear || t is <= 0 or >= 1)
            return Maths.Clamp01(t);
        // OutCubic is 8, so form is 7 % 3 = 1 and family is InCubic; t = 0.5 gives 1 - 0.125 =
        // 0.875.
        var form = (ease - Ease.InSine) % FormsPerFamily;
        var family = ease - form;
        return form switch
        {
            0 => In(family, t),
            1 => 1 - In(family, 1 - t),
            _ => t < 0.5f ? In(family, 2 * t) / 2 : 1 - In(family, 2 - 2 * t) / 2,
        };
    }

    /// <summary>
    /// The last arm takes any family not listed, so a new one needs its own arm.
    /// </summary>
    static float In(Ease family, float t) =>
        family switch
        {
            Ease.InSine => 1 - float.CosPi(t / 2),
            Ease.InQuad => t * t,
            Ease.InCubic => t * t * t,
            Ease.InQuart => MathF.Pow(t, 4),
            Ease.InQuint => MathF.Pow(t, 5),
            Ease.InExpo => float.Exp2(10 * t - 10),
            Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
            Ease.InElastic => -float.Exp2(10 * t - 10) * float.SinPi((10 * t - 10.75f) * 2 / 3),
            Ease.InBack => t * t * ((BackOvershoot + 1) * t - BackOvershoot),
            _ => 1 - Bounce((1 - t) * 2.75f),
        };

    // Four arcs over 0 to 2.75, each a quarter as deep as the one before.
    static float Bounce(float x) =>
        x switch
        {
            < 1 => x * x,
            < 2 => MathF.Pow(x - 1.5f, 2) + 0.75f,
            < 2.5f => MathF.Pow(x - 2.25f, 2) + 0.9375f,
            _ => MathF.Pow(x - 2.625f, 2) + 0.984375f,
        };
}
