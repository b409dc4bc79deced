using System.Collections.Concurrent;
using System.Globalization;
using System.Xml.Linq;

namespace Mantis.Engine;

/// <summary>A named top-level group of a drawing. Points are the SVG's own, with y negated to point up.</summary>
/// <param name="Joint">The point about which it turns: data-joint, or else the drawing's centre.</param>
/// <param name="Parent">The piece that carries it: data-parent.</param>
/// <param name="Box">What it covers: data-box, or else the whole drawing.</param>
public sealed record Piece(string Name, Vector2 Joint, string? Parent, Rect Box);

/// <summary>
/// An SVG file that is cut into pieces along its top-level groups. A group named "head-sad" is an expression:
/// it is drawn over the piece "head" while a motion shows "sad".
/// </summary>
public sealed class Drawing
{
    const char ExpressionMark = '-';

    // Like sprites, drawings never change, so they may outlive a stage.
    static readonly ConcurrentDictionary<string, Drawing> sByFile = [];

    readonly OrderedDictionary<string, (Piece Piece, string Markup)> mGroups = [];
    readonly Dictionary<string, Attachment?> mAttachments = [];
    readonly List<(string Reference, string Markup)> mDefinitions;
    readonly string mStyle;

    Drawing(string file)
    {
        var root = XElement.Load(file);
        var size = new Vector2((float)root.Attribute("width")!, (float)root.Attribute("height")!);
        (Name, Bounds) = (Path.GetFileNameWithoutExtension(file), new(0, -size.Y, size.X, size.Y));
        mStyle = string.Join(
            ' ',
            root.Attributes().Where(attribute => attribute.Name.LocalName.StartsWith("stroke"))
        );
        mDefinitions =
        [
            .. Named("defs").Elements().Select(element => ($"#{IdOf(element)}", MarkupOf(element))),
        ];
        foreach (var group in Named("g").Where(group => IdOf(group) is not null))
        {
            group.SetAttributeValue("display", null);
            mGroups.Add(IdOf(group)!, (ReadPiece(group), group.HasElements ? MarkupOf(group) : ""));
        }

        IEnumerable<XElement> Named(string tag) => root.Elements(root.Name.Namespace + tag);
    }

    public string Name { get; }
    public Rect Bounds { get; }

    /// <summary>From back to front, without the expressions.</summary>
    public IEnumerable<Piece> Pieces =>
        mGroups.Values.Select(group => group.Piece).Where(piece => !piece.Name.Contains(ExpressionMark));

    /// <summary>The drawing at a catalog path, or null when there is none.</summary>
    public static Drawing? At(string path) =>
        Stage.Current.Assets is var assets && assets.Contains(path) ? FromFile(assets.FileOf(path)) : null;

    public static Drawing FromFile(string file) => sByFile.GetOrAdd(file, file => new(file));

    /// <summary>One piece with its expressions, or null when the drawing has no such piece.</summary>
    public Attachment? Cut(string piece)
    {
        if (mAttachments.TryGetValue(piece, out var known))
            return known;
        var prefix = piece + ExpressionMark;
        var expressions = mGroups.Keys.Where(name => name.StartsWith(prefix, StringComparison.Ordinal));
        return mAttachments[piece] = mGroups.ContainsKey(piece)
            ? new(
                $"{piece}_{Name}",
                Alone(piece),
                expressions.ToDictionary(name => name[prefix.Length..], Alone)
            )
            : null;
    }

    /// <summary>An SVG document of some pieces, cropped to a box.</summary>
    public string Compose(IReadOnlyCollection<string> pieces, Rect box)
    {
        var body = string.Concat(
            mGroups.Where(pair => pieces.Contains(pair.Key)).Select(pair => pair.Value.Markup)
        );

        // Parsing is the dear part, so only the definitions in use go along. One may refer to an earlier one.
        var definitions = "";
        foreach (var (reference, markup) in Enumerable.Reverse(mDefinitions))
        {
            if (
                body.Contains(reference, StringComparison.Ordinal)
                || definitions.Contains(reference, StringComparison.Ordinal)
            )
                definitions = markup + definitions;
        }
        return string.Create(
            CultureInfo.InvariantCulture,
            $"""
            <svg xmlns="http://www.w3.org/2000/svg" width="{box.Width}" height="{box.Height}" {mStyle}
            viewBox="{box.X} {-box.Top} {box.Width} {box.Height}"><defs>{definitions}</defs>{body}</svg>
            """
        );
    }

    static string? IdOf(XElement element) => (string?)element.Attribute("id");

    static string MarkupOf(XElement element) => element.ToString(SaveOptions.DisableFormatting);

    static float[] Numbers(XElement element, string attribute) =>
        Array.ConvertAll(
            ((string?)element.Attribute(attribute) ?? "").Split(' ', StringSplitOptions.RemoveEmptyEntries),
            text => float.Parse(text, CultureInfo.InvariantCulture)
        );

    Piece ReadPiece(XElement group) =>
        new(
            IdOf(group)!,
            Numbers(group, "data-joint") is [var x, var y] ? new(x, -y) : Bounds.Center,
            (string?)group.Attribute("data-parent"),
            Numbers(group, "data-box") is [var left, var top, var width, var height]
                ? new(left, -top - height, width, height)
                : Bounds
        );

    // The pivot is the drawing's origin, so that a bone's matrix places every one of its attachments.
    Sprite? Alone(string piece) =>
        mGroups[piece] is { Markup.Length: > 0, Piece.Box: var box }
            ? Sprite.FromSvg($"{piece}_{Name}", () => Compose([piece], box), box.Size, -box.Min / box.Size)
            : null;
}
