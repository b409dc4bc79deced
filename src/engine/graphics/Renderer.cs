/*
 * Letterboxes the stage onto a Skia canvas of a given size. Window frames and captured pictures
 * meet in the private Draw, which stores the size in Screen.WindowSize, picks an atlas, fills the
 * display list and paints its items in list order. The size has to be stored first, since the
 * atlas scale and the window matrix both derive from it. The list, painter and atlas are kept from
 * frame to frame.
 */
using SkiaSharp;

namespace Mantis.Engine;

/// <summary>Draws the stage, with the same code on the GPU in a window and on the CPU into a picture.</summary>
public sealed class Renderer : IDisposable
{
    /// <summary>Sprites are rasterised anew only when the window's scale crosses one of these steps.</summary>
    const float ScaleSteps = 8;

    static readonly SKColor sLetterbox = new(0x14, 0x1c, 0x12);

    readonly Stage mStage;
    readonly DisplayList mList = new();
    readonly Painter mPainter = new();
    readonly SKRoundRect mClipShape = new();
    Atlas? mAtlas;

    internal Renderer(Stage stage) => mStage = stage;

    /// <summary>Draws one frame. <paramref name="gpu"/> is the context behind the canvas, if it has one.</summary>
    public void Draw(SKCanvas canvas, int width, int height, GRContext? gpu) =>
        Draw(canvas, new(width, height), gpu, isStill: false);

    /// <summary>Draws the present frame into a PNG file, as a window of that size would show it.</summary>
    public void SavePicture(string file, int width, int height)
    {
        using var picture = Capture(width, height);
        using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllBytes(file, png.AsSpan());
    }

    public void Dispose()
    {
        mAtlas?.Dispose();
        mPainter.Dispose();
        mClipShape.Dispose();
    }

    internal SKBitmap Capture(int width, int height)
    {
        // Draw overwrites this shared size, so it is put back afterwards; otherwise
        // Screen.FromWindow would go by the picture's size until the next window frame.
        var windowSize = Screen.WindowSize;
        var picture = new SKBitmap(width, height);
        using var canvas = new SKCanvas(picture);
        Draw(canvas, new(width, height), gpu: null, isStill: true);
        Screen.WindowSize = windowSize;
        return picture;
    }

    void Draw(SKCanvas canvas, Vector2 size, GRContext? gpu, bool isStill)
    {
        Screen.WindowSize = size;
        mPainter.Canvas = canvas;
        mPainter.Atlas = AtlasFor(gpu);
        mPainter.Atlas.BeginFrame(isStill);
        mList.Collect(mStage, hitAreas: false);

        var toWindow = Screen.ToWindow;
        var outside = canvas.Save();
        // A 540 by 1200 window has scale 0.5 and a stage of 540 by 960, which leaves bars of 120
        // pixels above and below. The clip is given in screen units, so the matrix must be set
        // before it.
        if (size != Screen.Size * Screen.Scale)
        {
            canvas.Clear(sLetterbox);
            mPainter.SetMatrix(toWindow);
            canvas.ClipRect(Painter.ToSkia(new Rect(default, Screen.Size)));
        }
        // Clear obeys the clip, so the bars keep their colour.
        canvas.Clear(Painter.ToSkia(Camera.Main?.Background ?? Color.Black));
        DrawItems(canvas, toWindow);
        canvas.RestoreToCount(outside);
    }

    Atlas AtlasFor(GRContext? gpu)
    {
        // Rounded up, so the atlas is at least as fine as the window: 0.55 becomes 5 / 8 = 0.625.
        var scale = MathF.Ceiling(Screen.Scale * ScaleSteps) / ScaleSteps;
        if (mAtlas is not null && mAtlas.Gpu == gpu && mAtlas.WindowScale == scale)
            return mAtlas;
        mAtlas?.Dispose();
        return mAtlas = new(gpu, scale);
    }

    void DrawItems(SKCanvas canvas, in Matrix3x2 toWindow)
    {
        var unclipped = canvas.Save();
        var clip = DisplayList.NoClip;
        for (var i = 0; i < mList.Count; i++)
        {
            ref readonly var item = ref mList[i];
            if (item.Clip != clip)
            {
                // Skia clips can only shrink, so the last one is dropped before the next is
                // applied. The new Save gives the next change a level to drop.
                canvas.RestoreToCount(unclipped);
                canvas.Save();
                ApplyClip(canvas, clip = item.Clip, toWindow);
            }
            // Guarded item by item, so that one failing graphic does not cost the frame the rest.
            try
            {
                mPainter.Paint(item.Graphic!, item.ToScreen * toWindow, item.Rect, item.Opacity);
            }
            catch (Exception exception)
            {
                EngineLog.Error(exception);
            }
        }
    }

    void ApplyClip(SKCanvas canvas, int index, in Matrix3x2 toWindow)
    {
        // Goes from the innermost mask outwards, each under its own matrix, so what remains is the
        // area that the whole chain lets through.
        while (index != DisplayList.NoClip)
        {
            var (mask, toScreen, rect, outer) = mList.Clip(index);
            // At most half the shorter side: a radius of 30 on a 100 by 40 rectangle becomes 20.
            var radius = MathF.Min(mask.CornerRadius, MathF.Min(rect.Width, rect.Height) / 2);
            mClipShape.SetRect(Painter.ToSkia(rect), radius, radius);
            mPainter.SetMatrix(toScreen * toWindow);
            var operation = mask.IsInverse ? SKClipOperation.Difference : SKClipOperation.Intersect;
            canvas.ClipRoundRect(mClipShape, operation, antialias: radius > 0);
            index = outer;
        }
    }
}
