namespace Mantis.Engine;

/// <summary>Coloured triangles, for a graphic that builds its own shape.</summary>
/// <remarks>What is made to draw it is native: the graphic that owns a mesh disposes of it when it is destroyed.</remarks>
public sealed class Mesh : IDisposable
{
    readonly List<(Vector2 Position, Color Color, Vector2 UV)> mVertices = [];
    readonly List<int> mTriangles = [];

    /// <summary>Each vertex with its colour and its point of the texture, from (0, 0) at the bottom left to (1, 1).</summary>
    public IReadOnlyList<(Vector2 Position, Color Color, Vector2 UV)> Vertices => mVertices;

    /// <summary>Three vertex indices for each triangle.</summary>
    public IReadOnlyList<int> Triangles => mTriangles;

    /// <summary>Changes with every change of the mesh, so that what is made from it to draw it can be kept.</summary>
    internal int Version { get; private set; }

    internal MeshDrawing Drawing { get; } = new();

    /// <summary>Answers the new vertex's index.</summary>
    public int AddVertex(Vector2 position, Color color, Vector2 uv = default)
    {
        Version++;
        mVertices.Add((position, color, uv));
        return mVertices.Count - 1;
    }

    public void AddTriangle(int a, int b, int c)
    {
        Version++;
        mTriangles.AddRange(a, b, c);
    }

    public void Clear()
    {
        Version++;
        mVertices.Clear();
        mTriangles.Clear();
    }

    /// <summary>Frees what was made to draw the mesh; drawn again, it makes that anew.</summary>
    public void Dispose() => Drawing.Dispose();
}
