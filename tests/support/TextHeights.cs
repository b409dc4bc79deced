using System.Text.RegularExpressions;

namespace Mantis.Tests;

/// <summary>
/// How high each text that is drawn stands in a window: the em of its font in window pixels, after shrinking to
/// fit and through every scale above it (the nodes', the camera's for the world, the window's for the canvas).
/// The em is the height of the box that a Chinese character fills; its ink takes some nine tenths of it.
/// </summary>
static partial class TextHeights
{
    /// <summary>The smallest em that a text that tells the player something may have in a 540×960 window.</summary>
    public const float Readable = 14;

    public static readonly Vector2 Window = new(540, 960);

    /// <summary>
    /// Every text under <see cref="Readable"/> pixels high, on the whole screen or under one node, as
    /// "text: height px (node)", smallest first.
    /// </summary>
    public static List<string> Below(Stage stage, Node? under = null) =>
        [
            .. Measure(stage)
                .Where(text =>
                    text.Pixels < Readable - Tolerance && (under is null || text.Node.IsUnder(under))
                )
                .OrderBy(text => text.Pixels)
                .Select(text => $"\"{text.Text}\": {text.Pixels:0.#} px ({text.Node})"),
        ];

    /// <summary>Each drawn text and picture of lettering, with its em in pixels of a <see cref="Window"/>.</summary>
    public static List<(string Text, float Pixels, Node Node)> Measure(Stage stage)
    {
        var windowScale = MathF.Min(Window.X / Screen.Width, Window.Y / Screen.Height);
        var list = new DisplayList();
        list.Collect(stage, hitAreas: false);
        List<(string, float, Node)> texts = [];
        for (var i = 0; i < list.Count; i++)
        {
            var (node, graphic, toScreen, rect, opacity, _) = list[i];
            if (opacity < VisibleOpacity || graphic!.Color.A < VisibleOpacity)
                continue;
            var scale = new Vector2(toScreen.M21, toScreen.M22).Length() * windowScale;
            if (graphic is Label label && RichText.Strip(label.Text).Trim() is { Length: > 0 } text)
                texts.Add((text, label.DrawnFontSize * scale, node));
            else if (graphic is Image { ActiveSprite: { } sprite } && LetteringOf(sprite.Name) is { } em)
                texts.Add((sprite.Name, em * rect.Height / sprite.Size.Y * scale, node));
        }
        return texts;
    }

    const float VisibleOpacity = 0.05f;

    /// <summary>A hundredth of a pixel, for the rounding of scales.</summary>
    const float Tolerance = 0.01f;

    /// <summary>The em of the words that the art scripts draw into a picture, in the picture's own pixels.</summary>
    static float? LetteringOf(string sprite) =>
        sprite switch
        {
            _ when QualityLabel().IsMatch(sprite) => 32,
            // "SS" is the one grade of two letters, drawn smaller.
            _ when AptitudeBadge().Match(sprite) is { Success: true } grade => grade.Groups[1].Value == "5"
                ? 32
                : 40,
            _ when KindBadge().IsMatch(sprite) => 36,
            _ => null,
        };

    [GeneratedRegex(@"^txt_tongyong_pinzhi\d+$")]
    private static partial Regex QualityLabel();

    [GeneratedRegex(@"^img_liebiao_zizhidi(\d)$")]
    private static partial Regex AptitudeBadge();

    [GeneratedRegex(@"^img_liebiao_(1|2|10)$")]
    private static partial Regex KindBadge();
}
