namespace Mantis.Game;

/// <summary>The thirty slots of the mantis rig. Of two limbs the near one has the lower numbers.</summary>
public static class MantisSlots
{
    public const string Shadow = "yingzi";

    /// <summary>The Mod whose wings are empty.</summary>
    public const string Wingless = "0";

    public static readonly IReadOnlyList<string> Head = ["tou", .. Numbered("chujiao", 2)];
    public static readonly IReadOnlyList<string> Claw = [.. Numbered("qianbi", 4), .. Numbered("dao", 2)];
    public static readonly IReadOnlyList<string> FrontFeet = Numbered("qianjiao", 2);
    public static readonly IReadOnlyList<string> Wings = Numbered("chibang", 4);

    public static readonly IReadOnlyList<string> Body =
    [
        .. Numbered("qiantui", 5),
        .. FrontFeet,
        .. Numbered("houtui", 5),
        .. Numbered("houjiao", 2),
        "shenti",
        "weiba",
    ];

    /// <summary>All that one Mod can fill.</summary>
    public static readonly IReadOnlyList<string> Parts = [.. Head, .. Claw, .. Body];

    public static IReadOnlyList<string> Of(MantisPartType part) =>
        part switch
        {
            MantisPartType.Head => Head,
            MantisPartType.Claw => Claw,
            MantisPartType.Body => Body,
            _ => [],
        };

    static string[] Numbered(string stem, int count) =>
        [.. Enumerable.Range(1, count).Select(number => $"{stem}{number}")];
}
