using SkiaSharp;
using Svg.Skia;

namespace Mantis.Desktop;

/// <summary>The mantis head that stands for the game in title bars and task lists.</summary>
static class WindowIcon
{
    const int Side = 128;

    public static SKBitmap Draw()
    {
        using var source = typeof(WindowIcon).Assembly.GetManifestResourceStream("Mantis.Desktop.Icon.svg")!;
        using var svg = SKSvg.CreateFromStream(source);
        var pixels = new SKBitmap(Side, Side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(pixels);
        canvas.Clear();
        canvas.DrawPicture(svg.Picture);
        return pixels;
    }
}
