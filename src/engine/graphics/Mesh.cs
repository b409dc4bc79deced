namespace Mantis.Engine;

/// <summary>Coloured triangles, for a graphic that builds its own shape.</summary>
public sealed class Mesh
{
    /// <summary>Each vertex with its colour and its point of the texture, from (0, 0) at the bottom left to (1, 1).</summary>
    public List<(Vector2 Position, Color Color, Vector2 UV)> Vertices { get; } = [];

    /// <summary>Three vertex indices for each triangle.</summary>
    public List<int> Triangles { get; } = [];

    /// <summary>Answers the new vertex's index.</summary>
    public int AddVertex(Vector2 position, Color color, Vector2 uv = default)
    {
        Vertices.Add((position, color, uv));
        return Vertices.Count - 1;
    }

    public void AddTriangle(int a, int b, int c) => Triangles.AddRange(a, b, c);

    public void Clear()
    {
        Vertices.Clear();
        Triangles.Clear();
    }
}
