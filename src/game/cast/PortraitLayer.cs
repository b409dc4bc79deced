namespace Mantis.Game;

/// <summary>A layer of the still portrait: some pieces of a Mod's drawing, flattened over a box that all Mods share.</summary>
public sealed record PortraitLayer(int Number, Rect Box, string[] Pieces)
{
    public const string Folder = "Common/ImageRes/MantisMinParts/";

    const string NearLegPieces = "qiantui1 qiantui2 qiantui5 qianjiao1 houtui1 houtui2 houtui5 houjiao1";
    const string FarLegPieces = "qiantui3 qiantui4 qianjiao2 houtui3 houtui4 houjiao2";

    public static readonly PortraitLayer Head = Of(1, (10, 0), (350, 300), "tou chujiao1 chujiao2");
    public static readonly PortraitLayer NearClaw = Of(2, (50, 240), (240, 450), "qianbi1 qianbi2 dao1");
    public static readonly PortraitLayer NearLegs = Of(3, (160, 330), (340, 450), NearLegPieces);
    public static readonly PortraitLayer NearWing = Of(4, (150, 110), (480, 400), "chibang1 chibang2");
    public static readonly PortraitLayer Body = Of(5, (150, 110), (480, 400), "shenti weiba");
    public static readonly PortraitLayer FarWing = Of(6, (150, 110), (480, 400), "chibang3 chibang4");
    public static readonly PortraitLayer FarClaw = Of(7, (10, 220), (220, 420), "qianbi3 qianbi4 dao2");
    public static readonly PortraitLayer FarLegs = Of(8, (120, 330), (290, 440), FarLegPieces);

    /// <summary>The head with the drawing's sad face over it, for a lost battle.</summary>
    public static readonly PortraitLayer SadHead = Head with
    {
        Pieces = [.. Head.Pieces, "tou-sad"],
        Expression = "sad",
    };

    /// <summary>The layers of the head that wear an expression instead of the plain face.</summary>
    public static readonly IReadOnlyList<PortraitLayer> Expressions = [SadHead];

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

    /// <summary>The expression group of the drawing that is laid over the face, or "" for the plain face.</summary>
    public string Expression { get; init; } = "";

    public string FileName(string mod) =>
        Expression.Length == 0 ? $"TL_{mod}_{Number}.png" : $"TL_{mod}_{Number}_{Expression}.png";

    /// <summary>The corners are the drawing's own, with y down.</summary>
    static PortraitLayer Of(int number, (int X, int Y) from, (int X, int Y) to, string pieces) =>
        new(number, new(from.X, -to.Y, to.X - from.X, to.Y - from.Y), pieces.Split(' '));
}
