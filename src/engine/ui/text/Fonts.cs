using SkiaSharp;

namespace Mantis.Engine;

/// <summary>The system's Chinese typeface.</summary>
public static class Fonts
{
    /// <summary>Asked for by family, as matching by character would pick Japanese shapes.</summary>
    public static readonly IReadOnlyList<string> Families =
    [
        "Noto Sans CJK SC",
        "Microsoft YaHei",
        "PingFang SC",
    ];

    static readonly Lazy<SKTypeface?> sRegular = new(() => Find(SKFontStyle.Normal));
    static readonly Lazy<SKTypeface?> sBold = new(() => Find(SKFontStyle.Bold));

    public static bool IsInstalled => sBold.Value is not null;

    internal static SKFont Create(float size, bool isBold) =>
        new((isBold ? sBold : sRegular).Value ?? SKTypeface.Default, size)
        {
            Subpixel = true,
            LinearMetrics = true,
            Hinting = SKFontHinting.None,
            Edging = SKFontEdging.Antialias,
        };

    static SKTypeface? Find(SKFontStyle style) =>
        Families
            .Select(family => SKFontManager.Default.MatchFamily(family, style))
            .FirstOrDefault(face =>
                face is not null && face.FamilyName is var name && Families.Contains(name)
            );
}
