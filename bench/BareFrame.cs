/*
 * Draws the swarm with direct Skia calls, as the time that other frames are divided by.
 * Construction rasterises both SVGs once into textures on the window's GPU context, so Draw only
 * places them, presents, and advances the frame number that Swarm.Pose turns into motion. The
 * textures belong to this object, which Rig disposes before the window.
 */
using SkiaSharp;
using Svg.Skia;

namespace Mantis.Bench;

/// <summary>The floor for frame times: the <see cref="Swarm"/> in a plain Skia loop, one call a sprite.</summary>
sealed class BareFrame(GameWindow window) : IDisposable
{
    static readonly SKSamplingOptions sSmooth = new(SKFilterMode.Linear);

    readonly SKImage mBackdrop = Texture(Swarm.BackdropSvg, window.Gpu);
    readonly SKImage mSprite = Texture(Swarm.SpriteSvg, window.Gpu);
    long mFrame;

    public void Draw()
    {
        const float Half = Swarm.SpriteSide / 2;
        var size = window.PixelSize;
        var canvas = window.BeginFrame(size);
        canvas.DrawImage(mBackdrop, 0, 0, sSmooth);
        for (var i = 0; i < Swarm.Count; i++)
        {
            var (position, degrees) = Swarm.Pose(i, mFrame);
            var centre = SKMatrix.CreateTranslation(
                size.Width / 2 + position.X,
                size.Height / 2 - position.Y
            );
            // Skia's y axis points down, so y and the angle are both negated. The rotation applies
            // first, about the sprite's own centre, then the move.
            canvas.SetMatrix(centre.PreConcat(SKMatrix.CreateRotationDegrees(-degrees)));
            canvas.DrawImage(mSprite, -Half, -Half, sSmooth);
        }
        canvas.ResetMatrix();
        window.Present();
        mFrame++;
    }

    public void Dispose()
    {
        mBackdrop.Dispose();
        mSprite.Dispose();
    }

    static SKImage Texture(string svg, GRContext gpu)
    {
        using var document = SKSvg.CreateFromSvg(svg);
        using var pixels = SKImage.FromPicture(document.Picture, document.Picture!.CullRect.Size.ToSizeI());
        return pixels.ToRasterImage(ensurePixelData: true).ToTextureImage(gpu);
    }
}
