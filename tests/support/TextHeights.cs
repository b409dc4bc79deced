using System.Text;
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

    /// <summary>
    /// The outlined texts whose letters hardly stand out from their outline, as "text (node)". At a small size the
    /// outline fills the gaps between a character's strokes, and the letters then read only by that contrast.
    /// </summary>
    public static List<string> Smeared(Stage stage, Node? under = null)
    {
        var list = new DisplayList();
        list.Collect(stage, hitAreas: false);
        List<string> smeared = [];
        for (var i = 0; i < list.Count; i++)
        {
            var (node, graphic, _, _, opacity, _) = list[i];
            // A text of its outline's colour is a silhouette, such as the shadow under a raised letter.
            if (
                graphic is not Label { OutlineWidth: > 0 } label
                || label.Color.WithAlpha(1) == label.OutlineColor.WithAlpha(1)
                || opacity < VisibleOpacity
                || (under is not null && !node.IsUnder(under))
            )
                continue;
            var colours = RichText
                .Parse(label.Text, label.HasMarkup)
                .Where(character => !Rune.IsWhiteSpace(character.Character))
                .Select(character => character.Color ?? label.Color)
                .Distinct();
            if (colours.Any(colour => Contrast(colour, label.OutlineColor) < LeastContrast))
                smeared.Add($"\"{RichText.Strip(label.Text)}\" ({node})");
        }
        return smeared;
    }

    /// <summary>The contrast that large text needs against what lies around it, as a ratio of luminances.</summary>
    const float LeastContrast = 3;

    static float Contrast(Color one, Color other)
    {
        var (a, b) = (Luminance(one), Luminance(other));
        return (MathF.Max(a, b) + 0.05f) / (MathF.Min(a, b) + 0.05f);
    }

    /// <summary>The relative luminance of a colour of the sRGB space, from 0 for black to 1 for white.</summary>
    static float Luminance(Color colour) =>
        0.2126f * Linear(colour.R) + 0.7152f * Linear(colour.G) + 0.0722f * Linear(colour.B);

    static float Linear(float channel) =>
        channel <= 0.04045f ? channel / 12.92f : MathF.Pow((channel + 0.055f) / 1.055f, 2.4f);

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
