namespace Mantis.Engine;

/// <summary>The effects of one object. With every number at 0 it changes nothing and costs nothing.</summary>
public sealed class Material
{
    public const string FadeAmountName = "_FadeAmount";
    public const string HitEffectBlendName = "_HitEffectBlend";
    public const string HitEffectColorName = "_HitEffectColor";
    public const string NegativeAmountName = "_NegativeAmount";
    public const string InnerOutlineThicknessName = "_InnerOutlineThickness";
    public const string InnerOutlineGlowName = "_InnerOutlineGlow";
    public const string ShineLocationName = "_ShineLocation";

    Dictionary<string, float>? mOwnFloats;

    /// <summary>The picture that a graphic with none of its own, such as a mesh, is painted with.</summary>
    public Sprite? MainTexture { get; set; }

    /// <summary>From 0 to 1, where the object is gone.</summary>
    public float FadeAmount { get; set; }

    /// <summary>The strength of the hit flash, which is full at 0.2.</summary>
    public float HitEffectBlend { get; set; }

    public Color HitEffectColor { get; set; } = Color.White;

    /// <summary>From 0 to 1, where the colours are inverted.</summary>
    public float NegativeAmount { get; set; }

    /// <summary>From 0 to 1, where no colour is left.</summary>
    public float Greyness { get; set; }

    /// <summary>In steps of two sprite pixels.</summary>
    public float InnerOutlineThickness { get; set; }

    /// <summary>The outline's brightness, up to about 10.</summary>
    public float InnerOutlineGlow { get; set; }

    /// <summary>The place of a bright band on its way across; at 0 and at 1 it lies outside.</summary>
    public float ShineLocation { get; set; }

    internal bool Recolours => HitEffectBlend > 0 || NegativeAmount > 0 || Greyness > 0;
    internal bool Decorates => InnerOutlineThickness > 0 || ShineLocation is > 0 and < 1;

    /// <summary>Sets a number by its shader name. Any other name is kept for <see cref="GetOwnFloat"/>.</summary>
    public void SetFloat(string name, float value) =>
        _ = name switch
        {
            FadeAmountName => FadeAmount = value,
            HitEffectBlendName => HitEffectBlend = value,
            NegativeAmountName => NegativeAmount = value,
            InnerOutlineThicknessName => InnerOutlineThickness = value,
            InnerOutlineGlowName => InnerOutlineGlow = value,
            ShineLocationName => ShineLocation = value,
            _ => (mOwnFloats ??= [])[name] = value,
        };

    /// <summary>A number that only a graphic's own drawing gives a meaning; 0 until it is set.</summary>
    public float GetOwnFloat(string name) => mOwnFloats?.GetValueOrDefault(name) ?? 0;

    public void SetColor(string name, Color value)
    {
        if (name == HitEffectColorName)
            HitEffectColor = value;
    }
}
