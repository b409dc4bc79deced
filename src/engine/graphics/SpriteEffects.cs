/*
 * Runs two shader programs over sprites, one to recolour and one to decorate, each compiled on
 * first use and shared by all instances. Filter boils a tint and a material down to a rounded Look
 * and keeps one colour filter per Look; the cache owns these, so callers must not dispose of them.
 * Decorate caches nothing and hands each new shader to its caller.
 */
using SkiaSharp;

namespace Mantis.Engine;

/// <summary>Turns tints and materials into Skia filters and shaders.</summary>
sealed class SpriteEffects : IDisposable
{
    /// <summary>
    /// The blend that counts as a full flash: 0.1 gives half a flash, and 0.2 or more a whole one.
    /// </summary>
    const float FullFlashBlend = 0.2f;
    const float OutlinePixelsPerStep = 2;

    /// <summary>Amounts are rounded to this many steps, so that a running effect reuses its filters.</summary>
    const float Steps = 32;
    const int MostFilters = 512;

    /// <summary>
    /// Colours arrive multiplied by their alpha, so the negative is taken from alpha, not from 1:
    /// red 0.2 at alpha 0.5 becomes 0.3. The steps build on each other, with the flash last so that
    /// it covers the others.
    /// </summary>
    const string RecolourSource = """
        uniform half3 tint;
        uniform half3 flashColor;
        uniform half flash;
        uniform half negative;
        uniform half grey;

        half4 main(half4 color) {
            half3 rgb = color.rgb * tint;
            rgb = mix(rgb, half3(dot(rgb, half3(0.3, 0.59, 0.11))), grey);
            rgb = mix(rgb, color.a - rgb, negative);
            return half4(mix(rgb, flashColor * color.a, flash), color.a);
        }
        """;

    /// <summary>
    /// A pixel joins the outline as far as one of four neighbours, thickness away, is transparent.
    /// Points outside the cell count as transparent, so nearby sprites on the page do not leak in.
    /// The shine is a slanted band reaching 0.12 to either side; its centre runs from -0.12 to
    /// 1.12, so at 0 and 1 it is out of sight.
    /// </summary>
    const string DecorateSource = """
        uniform shader page;
        uniform float4 cell;
        uniform float thickness;
        uniform half glow;
        uniform float shine;

        half coverage(float2 p) {
            return p == clamp(p, cell.xy, cell.zw) ? page.eval(p).a : 0;
        }

        half4 main(float2 p) {
            half4 color = page.eval(p);
            float2 dx = float2(thickness, 0), dy = float2(0, thickness);
            half inside = min(min(coverage(p + dx), coverage(p - dx)), min(coverage(p + dy), coverage(p - dy)));
            half3 outline = saturate(half3(1, 0.6, 0.1) * (1 + glow * 0.1));
            color.rgb = mix(color.rgb, outline * color.a, thickness > 0 ? 1 - inside : 0);

            float2 uv = (p - cell.xy) / (cell.zw - cell.xy);
            half band = 1 - smoothstep(0, 0.12, abs(uv.x * 0.7 + uv.y * 0.3 - mix(-0.12, 1.12, shine)));
            return half4(mix(color.rgb, half3(color.a), band * 0.75), color.a);
        }
        """;

    /// <summary>
    /// A compile error surfaces at the first use, and the Lazy throws it again at later ones.
    /// </summary>
    static readonly Lazy<SKRuntimeEffect> sRecolour = new(() =>
        SKRuntimeEffect.CreateColorFilter(RecolourSource, out var errors)
        ?? throw new InvalidOperationException(errors)
    );

    static readonly Lazy<SKRuntimeEffect> sDecorate = new(() =>
        SKRuntimeEffect.CreateShader(DecorateSource, out var errors)
        ?? throw new InvalidOperationException(errors)
    );

    readonly Dictionary<Look, SKColorFilter> mFilters = [];

    /// <summary>The filter for a tint (its alpha aside) and a material; null when neither changes a colour.</summary>
    public SKColorFilter? Filter(Color tint, Material? material)
    {
        if (material is not { Recolours: true })
            material = null;
        if (material is null && tint is { R: 1, G: 1, B: 1 })
            return null;
        // Alpha is levelled to 1, so that tints differing only in opacity share a filter. Without
        // a material the amounts become 0.
        var look = new Look(
            tint.WithAlpha(1),
            material?.HitEffectColor ?? default,
            Rounded(material?.HitEffectBlend / FullFlashBlend),
            Rounded(material?.NegativeAmount),
            Rounded(material?.Greyness)
        );
        if (mFilters.TryGetValue(look, out var filter))
            return filter;
        // Empties the whole cache, including filters handed out earlier, so ask for a filter at
        // each drawing instead of keeping it.
        if (mFilters.Count == MostFilters)
            Dispose();
        return mFilters[look] = Recolour(look);
    }

    /// <summary>A shader, in the page's pixels, that adds the outline and the shine to one cell of it.</summary>
    public static SKShader Decorate(SKImage page, SKRect cell, float pixelScale, Material material)
    {
        using var pixels = page.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Painter.Smooth);
        using var children = new SKRuntimeEffectChildren(sDecorate.Value) { ["page"] = pixels };
        // The keys must match the uniform names in the source. A thickness of 1.5 at a pixel scale
        // of 0.5 gives 1.5 * 2 * 0.5 = 1.5 page pixels.
        using var uniforms = new SKRuntimeEffectUniforms(sDecorate.Value)
        {
            ["cell"] = new[] { cell.Left, cell.Top, cell.Right, cell.Bottom },
            ["thickness"] = material.InnerOutlineThickness * OutlinePixelsPerStep * pixelScale,
            ["glow"] = material.InnerOutlineGlow,
            ["shine"] = material.ShineLocation,
        };
        return sDecorate.Value.ToShader(uniforms, children);
    }

    /// <summary>
    /// The instance stays usable, as Filter relies on this to make room.
    /// </summary>
    public void Dispose()
    {
        foreach (var filter in mFilters.Values)
            filter.Dispose();
        mFilters.Clear();
    }

    /// <summary>
    /// Null counts as 0 and the rest is held to 0..1: 0.51 becomes 16 / 32 = 0.5.
    /// </summary>
    static float Rounded(float? amount) => MathF.Round(Maths.Clamp01(amount ?? 0) * Steps) / Steps;

    static SKColorFilter Recolour(Look look)
    {
        using var uniforms = new SKRuntimeEffectUniforms(sRecolour.Value)
        {
            ["tint"] = new[] { look.Tint.R, look.Tint.G, look.Tint.B },
            ["flashColor"] = new[] { look.FlashColor.R, look.FlashColor.G, look.FlashColor.B },
            ["flash"] = look.Flash,
            ["negative"] = look.Negative,
            ["grey"] = look.Grey,
        };
        return sRecolour.Value.ToColorFilter(uniforms);
    }

    /// <summary>
    /// Compared by value as the cache key, so whatever changes a filter's output has to be a part
    /// of it.
    /// </summary>
    readonly record struct Look(Color Tint, Color FlashColor, float Flash, float Negative, float Grey);
}
