namespace Mantis.Game;

/// <summary>A layer of the still portrait: some pieces of a Mod's drawing, flattened over a box that all Mods share.</summary>
public sealed record PortraitLayer(int Number, Rect Box, params string[] Pieces)
{
    public const string Folder = "Common/ImageRes/MantisMinParts/";

    public static readonly PortraitLayer Head = new(
        1,
        Between(10, 0, 350, 300),
        "tou",
        "chujiao1",
        "chujiao2"
    );
    public static readonly PortraitLayer NearClaw = new(
        2,
        Between(50, 240, 240, 450),
        "qianbi1",
        "qianbi2",
        "dao1"
    );
    public static readonly PortraitLayer NearLegs = new(
        3,
        Between(160, 330, 340, 450),
        ["qiantui1", "qiantui2", "qiantui5", "qianjiao1", "houtui1", "houtui2", "houtui5", "houjiao1"]
    );
    public static readonly PortraitLayer NearWing = new(
        4,
        Between(150, 110, 480, 400),
        "chibang1",
        "chibang2"
    );
    public static readonly PortraitLayer Body = new(5, Between(150, 110, 480, 400), "shenti", "weiba");
    public static readonly PortraitLayer FarWing = new(
        6,
        Between(150, 110, 480, 400),
        "chibang3",
        "chibang4"
    );
    public static readonly PortraitLayer FarClaw = new(
        7,
        Between(10, 220, 220, 420),
        "qianbi3",
        "qianbi4",
        "dao2"
    );
    public static readonly PortraitLayer FarLegs = new(
        8,
        Between(120, 330, 290, 440),
        ["qiantui3", "qiantui4", "qianjiao2", "houtui3", "houtui4", "houjiao2"]
    );

    /// <summary>From front to back.</summary>
    public static readonly IReadOnlyList<PortraitLayer> All =
    [
        Head,
        NearClaw,
        NearLegs,
        NearWing,
        Body,
        FarWing,
        FarClaw,
        FarLegs,
    ];

    public string FileName(string mod) => $"TL_{mod}_{Number}.png";

    static Rect Between(float left, float top, float right, float bottom) =>
        new(left, -bottom, right - left, bottom - top);
}
