using System.Collections.Concurrent;
using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Mantis.Engine;

/// <summary>A vector picture with a native size in canvas pixels. Its SVG is parsed when it is first drawn.</summary>
public sealed class Sprite
{
    // Sprites never change, so their parsed pictures may outlive a stage.
    static readonly ConcurrentDictionary<string, Sprite> sByFile = [];

    readonly Lazy<SKPicture?> mPicture;

    Sprite(string name, Func<string> svg, Vector2 size, Vector2 pivot, Insets border)
    {
        (Name, Size, Pivot, Border) = (name, size, pivot, border);
        mPicture = new(() => Parse(svg));
    }

    public string Name { get; }
    public Vector2 Size { get; }

    /// <summary>The point that lies on a world node, as a fraction of the size, y up.</summary>
    public Vector2 Pivot { get; }

    /// <summary>The edges that keep their size when the sprite is stretched.</summary>
    public Insets Border { get; }

    /// <summary>The native rectangle around the pivot.</summary>
    public Rect Rect => new(-Size * Pivot, Size);

    internal SKPicture? Picture => mPicture.Value;

    /// <summary>The catalog's sprite at a path. A missing one is logged and answered with null.</summary>
    public static Sprite? At(string path)
    {
        var sprite = Stage.Current.Assets.Load<Sprite>(path);
        if (sprite is null)
            EngineLog.Error($"No sprite at {path}");
        return sprite;
    }

    /// <summary>A sprite from a whole SVG document, which is stretched to <paramref name="size"/>.</summary>
    public static Sprite FromSvg(string name, Func<string> svg, Vector2 size, Vector2 pivot) =>
        new(name, svg, size, pivot, default);

    /// <summary>Reads only the root's width, height, data-pivot and data-border.</summary>
    public static Sprite FromFile(string file) => sByFile.GetOrAdd(file, ReadHeader);

    /// <summary>Parses the picture now, so that its first drawing is quick. Any thread may call this.</summary>
    public void Prepare() => _ = Picture;

    public override string ToString() => Name;

    static Sprite ReadHeader(string file)
    {
        using var root = XmlReader.Create(file);
        root.MoveToContent();
        return new(
            Path.GetFileNameWithoutExtension(file),
            () => File.ReadAllText(file),
            Numbers("width") is [var width] && Numbers("height") is [var height]
                ? new(width, height)
                : throw new InvalidDataException("the root has no width and height"),
            Numbers("data-pivot") is [var x, var y] ? new(x, y) : Anchor.Center,
            Numbers("data-border") is [var left, var top, var right, var bottom]
                ? new(left, top, right, bottom)
                : default
        );

        float[] Numbers(string attribute) =>
            [
                .. (root.GetAttribute(attribute) ?? "")
                    .Split(' ', StringSplitOptions.RemoveEmptyEntries)
                    .Select(text => float.Parse(text, CultureInfo.InvariantCulture)),
            ];
    }

    SKPicture? Parse(Func<string> svg)
    {
        try
        {
            // Recorded anew, so that the parser's much larger document can be let go.
            using var document = new SKSvg();
            var parsed = document.FromSvg(svg()) ?? throw new InvalidDataException("not an SVG picture");
            using var recorder = new SKPictureRecorder();
            var canvas = recorder.BeginRecording(SKRect.Create(Size.X, Size.Y));
            canvas.Scale(Size.X / parsed.CullRect.Width, Size.Y / parsed.CullRect.Height);
            canvas.DrawPicture(parsed);
            return recorder.EndRecording();
        }
        catch (Exception exception)
        {
            EngineLog.Error($"Sprite {Name}: {exception.Message}");
            return null;
        }
    }
}
