using SkiaSharp;

namespace Mantis.Engine;

/// <summary>
/// What a mesh is drawn from, kept until the mesh changes: a set of Skia vertices for each part and texture cell
/// drawn, and the shader of the last atlas page.
/// </summary>
sealed class MeshDrawing : IDisposable
{
    // A graphic draws a mesh in a part or two; more means parts or cells that change, which are made anew.
    const int KeptParts = 4;

    readonly List<Part> mParts = [];
    int mVersion;
    SKImage? mPage;
    SKShader? mShader;

    /// <param name="cell">Where the texture lies on its page, or null for a mesh drawn in its colours alone.</param>
    public SKVertices Vertices(Mesh mesh, int start, int length, SKRect? cell)
    {
        if (mesh.Version != mVersion)
        {
            Forget();
            mVersion = mesh.Version;
        }
        foreach (var part in mParts)
        {
            if (part.Start == start && part.Length == length && part.Cell == cell)
                return part.Vertices;
        }
        if (mParts.Count == KeptParts)
        {
            mParts[0].Vertices.Dispose();
            mParts.RemoveAt(0);
        }
        var vertices = Make(mesh, start, length, cell);
        mParts.Add(new(start, length, cell, vertices));
        return vertices;
    }

    public SKShader ShaderOf(SKImage page)
    {
        if (page != mPage)
        {
            mShader?.Dispose();
            (mPage, mShader) = (
                page,
                page.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Painter.Smooth)
            );
        }
        return mShader!;
    }

    /// <summary>The Skia objects kept now.</summary>
    public IEnumerable<SKObject> Kept =>
        mParts.Select(part => (SKObject)part.Vertices).Concat(mShader is null ? [] : [mShader]);

    public void Dispose()
    {
        Forget();
        mShader?.Dispose();
        (mPage, mShader) = (null, null);
    }

    void Forget()
    {
        foreach (var part in mParts)
            part.Vertices.Dispose();
        mParts.Clear();
    }

    static SKVertices Make(Mesh mesh, int start, int length, SKRect? cell)
    {
        var vertices = mesh.Vertices;
        var positions = new SKPoint[vertices.Count];
        var colors = new SKColor[vertices.Count];
        var texels = cell is null ? null : new SKPoint[vertices.Count];
        for (var i = 0; i < vertices.Count; i++)
        {
            var (position, color, uv) = vertices[i];
            positions[i] = Painter.ToSkia(position);
            colors[i] = (SKColor)Painter.ToSkia(color);
            // The page's rows run down, the texture's v up.
            if (cell is { } area)
                texels![i] = new(area.Left + uv.X * area.Width, area.Bottom - uv.Y * area.Height);
        }
        var indices = new ushort[length];
        for (var i = 0; i < length; i++)
            indices[i] = (ushort)mesh.Triangles[start + i];
        return SKVertices.CreateCopy(SKVertexMode.Triangles, positions, texels, colors, indices);
    }

    readonly record struct Part(int Start, int Length, SKRect? Cell, SKVertices Vertices);
}
