namespace Mantis.Tests;

/// <summary>Square test sprites, red on one half and blue on the other, for tests that read the colours back.</summary>
public static class TwoColourSprite
{
    /// <summary>Red above, blue below.</summary>
    public static Sprite Stacked(string name, int side) =>
        Make(
            name,
            side,
            $"""<rect width="{side}" height="{side / 2}" fill="#f00"/><rect y="{side / 2}" width="{side}" height="{side / 2}" fill="#00f"/>"""
        );

    /// <summary>Red on the left, blue on the right.</summary>
    public static Sprite SideBySide(string name, int side) =>
        Make(
            name,
            side,
            $"""<rect width="{side / 2}" height="{side}" fill="#f00"/><rect x="{side / 2}" width="{side / 2}" height="{side}" fill="#00f"/>"""
        );

    static Sprite Make(string name, int side, string halves) =>
        Sprite.FromSvg(
            name,
            () =>
                $"""<svg xmlns="http://www.w3.org/2000/svg" width="{side}" height="{side}">{halves}</svg>""",
            new(side),
            Anchor.Center
        );
}
