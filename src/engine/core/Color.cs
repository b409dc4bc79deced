/*
 * Colour values are immutable, so blending, tinting and changing alpha each return a new one; text
 * parsing goes through the same packed-RGB conversion as hex literals, and nothing here clamps
 * channels.
 */
using System.Globalization;

namespace Mantis.Engine;

/// <summary>A colour with straight alpha; every channel runs from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>An opaque colour from 0xRRGGBB.</summary>
    public static Color Hex(uint rgb) =>
        new((byte)(rgb >> 16) / 255f, (byte)(rgb >> 8) / 255f, (byte)rgb / 255f);

    /// <summary>Reads "#rrggbb", "#rrggbbaa" or a plain colour name such as "red".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        // AllowHexSpecifier admits no sign or spaces; text that fails here still falls through to
        // the name lookup.
        if (
            text is ['#', .. { Length: 6 or 8 } digits]
            && uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var value)
        )
        {
            // With eight digits alpha is the lowest byte: "#ff000080" shifts to 0xFF0000 for red,
            // and 0x80 gives 128 / 255, about 0.5.
            color = digits.Length == 6 ? Hex(value) : Hex(value >> 8).WithAlpha((byte)value / 255f);
            return true;
        }
        var named = System.Drawing.Color.FromName(text.ToString());
        // An unknown name has ARGB 0, so a false result leaves opaque black in the output.
        color = Hex((uint)named.ToArgb());
        return named.IsKnownColor;
    }

    /// <summary>
    /// A t outside 0 to 1 extrapolates beyond the two colours.
    /// </summary>
    public static Color Lerp(Color from, Color to, float t) =>
        new(
            float.Lerp(from.R, to.R, t),
            float.Lerp(from.G, to.G, t),
            float.Lerp(from.B, to.B, t),
            float.Lerp(from.A, to.A, t)
        );

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);
}
