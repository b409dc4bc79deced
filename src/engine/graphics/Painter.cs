using SkiaSharp;

namespace Mantis.Engine;

/// <summary>What a graphic draws with, in its node's own space.</summary>
public sealed class Painter : IDisposable
{
    internal static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    static readonly Matrix3x2 sFlip = Matrix3x2.CreateScale(1, -1);

    readonly SpriteEffects mEffects = new();
    readonly SKPaint mSpritePaint = new();
    readonly SKPaint mShapePaint = new()
    {
        IsAntialias = true,
        StrokeJoin = SKStrokeJoin.Round,
        StrokeCap = SKStrokeCap.Round,
    };
    SKColorFilter? mFilter;
    float mSpriteAlpha = 1;
    Matrix3x2 mToWindow;
    Material? mMaterial;
    Color mTint;

    /// <summary>The opacity of the graphic's groups and its fade, without the graphic's own alpha.</summary>
    float mOpacity;

    internal Painter() { }

    /// <summary>The rectangle of the node being drawn.</summary>
    public Rect Rect { get; private set; }

    internal SKCanvas Canvas { get; set; } = null!;
    internal Atlas Atlas { get; set; } = null!;

    /// <summary>The alpha of the graphic and its groups together.</summary>
    internal float Alpha => mTint.A;

    /// <summary>Draws a sprite at its native size around its pivot, placed by a matrix.</summary>
    public void Draw(Sprite sprite, in Matrix3x2 placement) =>
        DrawPlain(sprite, placement * mToWindow, sprite.Rect, sprite.Rect);

    /// <summary>The same, with a further tint for this one sprite.</summary>
    public void Draw(Sprite sprite, in Matrix3x2 placement, Color tint)
    {
        var before = mTint;
        SetTint(before * tint);
        Draw(sprite, placement);
        SetTint(before);
    }

    /// <summary>Stretches a sprite over a rectangle, in nine slices if it has a border.</summary>
    /// <param name="visible">The part of the rectangle to show; all of it when null.</param>
    public void Draw(Sprite sprite, Rect area, Rect? visible = null)
    {
        if (sprite.Border == default)
            DrawPlain(sprite, mToWindow, area, visible ?? area);
        else
            DrawSliced(sprite, area, visible ?? area);
    }

    public void FillRect(Rect area, Color color, float cornerRadius = 0)
    {
        SetMatrix(mToWindow);
        Canvas.DrawRoundRect(ToSkia(area), cornerRadius, cornerRadius, Shape(color * mTint));
    }

    public void FillPolygon(ReadOnlySpan<Vector2> points, Color color) =>
        DrawPath(points, isClosed: true, Shape(color * mTint));

    public void StrokeLines(ReadOnlySpan<Vector2> points, Color color, float width, bool isClosed = false) =>
        DrawPath(points, isClosed, Shape(color * mTint, width));

    /// <summary>
    /// Draws a list of triangles with a colour at each corner, which multiplies the texture when one is given. The
    /// texture's unit square spans <paramref name="textureSize"/> node units, which sets the resolution it is
    /// rasterised at. The colours are the mesh's own, so of the graphic only the opacity of its groups applies.
    /// </summary>
    /// <param name="indices">The part of the mesh's triangle indices to draw; all of them when null.</param>
    public void DrawMesh(
        Mesh mesh,
        Sprite? texture = null,
        Vector2 textureSize = default,
        Range? indices = null
    )
    {
        var (start, length) = (indices ?? Range.All).GetOffsetAndLength(mesh.Triangles.Count);
        if (length == 0)
            return;
        var paint = Shape(Color.White.WithAlpha(mOpacity));
        SKRect? cell = null;
        if (texture is not null)
        {
            var scale = ScaleOf(mToWindow) * textureSize / texture.Size;
            var (page, found) = Atlas.Get(
                texture,
                scale.X > 0 && scale.Y > 0 ? MathF.Sqrt(scale.X * scale.Y) : 1
            );
            // Like a sprite, a texture is not drawn until its first copy has been rasterised.
            if (page is null)
                return;
            (paint.Shader, cell) = (mesh.Drawing.ShaderOf(page), found);
        }
        SetMatrix(mToWindow);
        Canvas.DrawVertices(mesh.Drawing.Vertices(mesh, start, length, cell), SKBlendMode.Modulate, paint);
        paint.Shader = null;
    }

    public void Dispose()
    {
        mSpritePaint.Dispose();
        mShapePaint.Dispose();
        mEffects.Dispose();
    }

    internal static SKColorF ToSkia(Color color) => new(color.R, color.G, color.B, color.A);

    // Skia's y points down, so the node's space is mirrored once in the matrix and once in each coordinate.
    internal static SKRect ToSkia(Rect rect) => new(rect.X, -rect.Top, rect.Right, -rect.Y);

    internal static SKPoint ToSkia(Vector2 point) => new(point.X, -point.Y);

    internal void Paint(Graphic graphic, in Matrix3x2 toWindow, Rect rect, float opacity)
    {
        (mToWindow, Rect, mMaterial) = (toWindow, rect, graphic.MaterialIfAny);
        var fade = 1 - (mMaterial?.FadeAmount ?? 0);
        mOpacity = Math.Clamp(opacity * fade, 0, 1);
        var alpha = graphic.Alpha * opacity * fade;
        if (alpha <= 0)
            return;
        SetTint(graphic.Color.WithAlpha(MathF.Min(alpha, 1)));
        graphic.Draw(this);
    }

    internal void SetMatrix(in Matrix3x2 toWindow)
    {
        var m = sFlip * toWindow;
        Canvas.SetMatrix(
            new SKMatrix44(m.M11, m.M12, 0, 0, m.M21, m.M22, 0, 0, 0, 0, 1, 0, m.M31, m.M32, 0, 1)
        );
    }

    /// <summary>Draws shaped text from its top-left corner, filled or as an outline of that width.</summary>
    internal void DrawText(SKTextBlob text, Vector2 corner, Color color, float strokeWidth = 0)
    {
        // From a whole window pixel: the GPU then draws a moving text with the glyphs that it placed for the
        // last frame, where from a fraction of a pixel it would place them anew in every frame.
        var toWindow = mToWindow;
        var origin = Vector2.Transform(corner, toWindow);
        toWindow.Translation += Vector2.Round(origin) - origin;
        SetMatrix(toWindow);
        Canvas.DrawText(text, corner.X, -corner.Y, Shape(color.WithAlpha(color.A * Alpha), strokeWidth));
    }

    /// <summary>Limits drawing to a polygon, until the canvas is restored.</summary>
    internal void PushClip(ReadOnlySpan<Vector2> polygon)
    {
        Canvas.Save();
        SetMatrix(mToWindow);
        using var path = PathThrough(polygon, isClosed: true);
        Canvas.ClipPath(path, antialias: true);
    }

    static SKPath PathThrough(ReadOnlySpan<Vector2> points, bool isClosed)
    {
        using var path = new SKPathBuilder();
        for (var i = 0; i < points.Length; i++)
        {
            if (i == 0)
                path.MoveTo(ToSkia(points[i]));
            else
                path.LineTo(ToSkia(points[i]));
        }
        if (isClosed)
            path.Close();
        return path.Detach();
    }

    static Vector2 ScaleOf(in Matrix3x2 matrix) => new(matrix[0].Length(), matrix[1].Length());

    void SetTint(Color tint)
    {
        mTint = tint;
        if (mEffects.Filter(tint, mMaterial) is var filter && filter != mFilter)
            mSpritePaint.ColorFilter = mFilter = filter;
        if (tint.A != mSpriteAlpha)
            mSpritePaint.ColorF = new(1, 1, 1, mSpriteAlpha = tint.A);
    }

    SKPaint Shape(Color color, float strokeWidth = 0)
    {
        mShapePaint.ColorF = ToSkia(color);
        mShapePaint.IsStroke = strokeWidth > 0;
        mShapePaint.StrokeWidth = strokeWidth;
        return mShapePaint;
    }

    void DrawPath(ReadOnlySpan<Vector2> points, bool isClosed, SKPaint paint)
    {
        SetMatrix(mToWindow);
        using var path = PathThrough(points, isClosed);
        Canvas.DrawPath(path, paint);
    }

    void DrawPlain(Sprite sprite, in Matrix3x2 toWindow, Rect area, Rect visible)
    {
        if (!area.Transformed(toWindow).Overlaps(new(default, Screen.WindowSize)))
            return;
        var scale = ScaleOf(toWindow) * area.Size / sprite.Size;
        if (!(scale.X > 0 && scale.Y > 0))
            return;
        // The mean of both axes: a streak stretched along one of them needs no huge copy.
        var (page, cell) = Atlas.Get(sprite, MathF.Sqrt(scale.X * scale.Y));
        if (page is null)
            return;
        SetMatrix(toWindow);
        DrawPatch(sprite, page, cell, cell, ToSkia(area), ToSkia(visible));
    }

    void DrawSliced(Sprite sprite, Rect area, Rect visible)
    {
        var scale = ScaleOf(mToWindow);
        if (!(scale.X > 0 && scale.Y > 0 && area.Width > 0 && area.Height > 0))
            return;
        // In a rectangle too small for the border all of it shrinks alike, so that round corners stay round.
        var border = sprite.Border;
        var shrink = MathF.Min(1, MathF.Min(area.Width / border.Size.X, area.Height / border.Size.Y));
        var (page, cell) = Atlas.Get(sprite, MathF.Max(scale.X, scale.Y) * shrink);
        if (page is null)
            return;
        var (to, pixel) = (ToSkia(area), new Vector2(cell.Width, cell.Height) / sprite.Size);
        ReadOnlySpan<float> fromX =
        [
            cell.Left,
            cell.Left + border.Left * pixel.X,
            cell.Right - border.Right * pixel.X,
            cell.Right,
        ];
        ReadOnlySpan<float> fromY =
        [
            cell.Top,
            cell.Top + border.Top * pixel.Y,
            cell.Bottom - border.Bottom * pixel.Y,
            cell.Bottom,
        ];
        ReadOnlySpan<float> toX =
        [
            to.Left,
            to.Left + border.Left * shrink,
            to.Right - border.Right * shrink,
            to.Right,
        ];
        ReadOnlySpan<float> toY =
        [
            to.Top,
            to.Top + border.Top * shrink,
            to.Bottom - border.Bottom * shrink,
            to.Bottom,
        ];
        SetMatrix(mToWindow);
        for (var y = 0; y < 3; y++)
        {
            for (var x = 0; x < 3; x++)
            {
                var source = new SKRect(fromX[x], fromY[y], fromX[x + 1], fromY[y + 1]);
                DrawPatch(
                    sprite,
                    page,
                    cell,
                    source,
                    new(toX[x], toY[y], toX[x + 1], toY[y + 1]),
                    ToSkia(visible)
                );
            }
        }
    }

    void DrawPatch(Sprite sprite, SKImage page, SKRect cell, SKRect source, SKRect target, SKRect visible)
    {
        var shown = SKRect.Intersect(target, visible);
        if (shown.Width <= 0 || shown.Height <= 0 || source.Width <= 0 || source.Height <= 0)
            return;
        var (sx, sy) = (source.Width / target.Width, source.Height / target.Height);
        source = SKRect.Create(
            source.Left + (shown.Left - target.Left) * sx,
            source.Top + (shown.Top - target.Top) * sy,
            shown.Width * sx,
            shown.Height * sy
        );
        if (mMaterial is not { Decorates: true })
        {
            Canvas.DrawImage(page, source, shown, Smooth, mSpritePaint);
            return;
        }
        using var shader = SpriteEffects.Decorate(page, cell, cell.Width / sprite.Size.X, mMaterial);
        using var placed = shader.WithLocalMatrix(
            SKMatrix.CreateScaleTranslation(
                1 / sx,
                1 / sy,
                shown.Left - source.Left / sx,
                shown.Top - source.Top / sy
            )
        );
        mSpritePaint.Shader = placed;
        Canvas.DrawRect(shown, mSpritePaint);
        mSpritePaint.Shader = null;
    }
}
