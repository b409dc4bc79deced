using SkiaSharp;
using Svg.Skia;

namespace Mantis.Desktop;

/// <summary>The mantis head that stands for the game in title bars and task lists.</summary>
sealed class WindowIcon : IDisposable
{
    const int Side = 128;

    // Drawn while the window opens, which also has the SVG parser warm for the game's first sprites.
    readonly Task<SKBitmap> mDrawing = Task.Run(Draw);

    public SKBitmap Pixels => mDrawing.Result;

    /// <summary>Waits for the drawing: a process that exits in the middle of it crashes.</summary>
    public void Dispose() => Pixels.Dispose();

    static SKBitmap Draw()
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
