namespace Mantis.Engine;

/// <summary>Coloured triangles, for a graphic that builds its own shape.</summary>
public sealed class Mesh
{
    public List<(Vector2 Position, Color Color)> Vertices { get; } = [];

    /// <summary>Three vertex indices for each triangle.</summary>
    public List<int> Triangles { get; } = [];

    /// <summary>Answers the new vertex's index.</summary>
    public int AddVertex(Vector2 position, Color color)
    {
        Vertices.Add((position, color));
        return Vertices.Count - 1;
    }

    public void AddTriangle(int a, int b, int c) => Triangles.AddRange(a, b, c);

    public void Clear()
    {
        Vertices.Clear();
        Triangles.Clear();
    }
}
