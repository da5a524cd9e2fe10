using System.Runtime.InteropServices;

namespace Zorlan.Engine;

/// <summary>Coloured, textured triangles in the space of a graphic. Both faces are drawn.</summary>
public sealed class UiMesh
{
    private readonly List<UiVertex> _vertices = [];
    private readonly List<int> _indices = [];

    public ReadOnlySpan<UiVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    /// <summary>Three vertex numbers for each triangle.</summary>
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(_indices);

    public int VertexCount => _vertices.Count;

    public void Clear()
    {
        _vertices.Clear();
        _indices.Clear();
    }

    public void AddVertex(Vector2 position, Color color, Vector2 uv = default) =>
        _vertices.Add(new UiVertex(position, color, uv));

    public void AddTriangle(int a, int b, int c) => _indices.AddRange(a, b, c);

    /// <summary>Adds a quad from its corners, in order round its edge.</summary>
    public void AddQuad(UiVertex a, UiVertex b, UiVertex c, UiVertex d)
    {
        int first = _vertices.Count;
        _vertices.AddRange(a, b, c, d);
        AddTriangle(first, first + 1, first + 2);
        AddTriangle(first + 2, first + 3, first);
    }
}
