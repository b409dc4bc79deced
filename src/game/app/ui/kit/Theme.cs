namespace Mantis.Game;

/// <summary>The colours, text styles and measures that every screen shares.</summary>
public static class Theme
{
    public const float Gap = 20;

    /// <summary>The widest paper that leaves a window's frame on the screen.</summary>
    public const float WindowWidth = 940;

    public const float SmallText = 28;
    public const float BodyText = 36;
    public const float LargeText = 44;
    public const float TitleText = 58;
    public const float HugeText = 84;

    const int BestQuality = 100;

    public static readonly Color Ink = Color.Hex(0x23301f);
    public static readonly Color Paper = Color.Hex(0xfff8e1);
    public static readonly Color Sand = Color.Hex(0xe6cf95);
    public static readonly Color Brown = Color.Hex(0x5a3b1e);
    public static readonly Color FadedBrown = Color.Hex(0x8a6a3c);
    public static readonly Color Gold = Color.Hex(0xffd23f);
    public static readonly Color Green = Color.Hex(0x3c8f2e);
    public static readonly Color Lime = Color.Hex(0xa8e65c);
    public static readonly Color Red = Color.Hex(0xe8443a);
    public static readonly Color Blue = Color.Hex(0x4a90e8);
    public static readonly Color Grey = Color.Hex(0x9aa093);
    public static readonly Color Dim = Color.Black.WithAlpha(0.65f);

    public static readonly Vector2 ButtonSize = new(340, 112);
    public static readonly Vector2 SmallButtonSize = new(200, 84);

    /// <summary>Screen points of the top bar's three currency icons, to which gains fly.</summary>
    public static readonly Vector2 GoldCounter = new(70, 1846),
        DiamondCounter = new(370, 1846),
        ExpCounter = new(670, 1846);

    static readonly uint[] sQualities =
    [
        0xff5d5d,
        0xff8fc7,
        0xff9d2e,
        0xffd23f,
        0xb07cff,
        0x4fa8ff,
        0x6cc24a,
        0xb7bfae,
    ];

    /// <summary>The colour of a quality from 100 (the best) to 107.</summary>
    public static Color Quality(int quality) =>
        Color.Hex(sQualities[Math.Clamp(quality - BestQuality, 0, sQualities.Length - 1)]);
}
