using System.Runtime.InteropServices;

namespace Zorlan.Engine;

/// <summary>Coloured triangles in one or more material slots. A face is seen from the side where it winds clockwise.</summary>
public sealed partial class Mesh : Asset
{
    private readonly List<Vertex> _vertices = [];
    private readonly List<List<int>> _slots = [[]];
    private Bounds _bounds;
    private int _boundsVersion = -1;

    public Mesh(string name = "") => Name = name;

    /// <summary>Changes whenever the mesh does, so that a host knows when its copy is stale.</summary>
    public int Version { get; private set; }

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    /// <summary>
    /// Fewer triangles within the same bounds that cast the same shadow, such as the mesh without the marks painted on its
    /// surface. With as many slots as this mesh, it stands in for it in a shadow map.
    /// </summary>
    public Mesh? Silhouette { get; set; }

    public int SlotCount => _slots.Count;

    public int TriangleCount => _slots.Sum(slot => slot.Count) / 3;

    public Bounds Bounds
    {
        get
        {
            if (_boundsVersion != Version)
            {
                _bounds = Measure();
                _boundsVersion = Version;
            }

            return _bounds;
        }
    }

    public ReadOnlySpan<int> GetTriangles(int slot = 0) => CollectionsMarshal.AsSpan(_slots[slot]);

    /// <summary>Empties the mesh but keeps its memory, so rebuilding it every frame allocates nothing.</summary>
    public void Clear()
    {
        _vertices.Clear();
        foreach (var slot in _slots)
            slot.Clear();
        Version++;
    }

    public void SetVertices(ReadOnlySpan<Vertex> vertices)
    {
        _vertices.Clear();
        _vertices.AddRange(vertices);
        Version++;
    }

    /// <summary>Sets white vertices that face up.</summary>
    public void SetVertices(List<Vector3> positions)
    {
        CollectionsMarshal.SetCount(_vertices, positions.Count);
        var vertices = CollectionsMarshal.AsSpan(_vertices);
        vertices.Fill(new Vertex(Vector3.Zero, Vector3.UnitY, Color.White));
        for (var i = 0; i < vertices.Length; i++)
            vertices[i].Position = positions[i];
        Version++;
    }

    public void SetTriangles(List<int> indices, int slot = 0) => SetTriangles(CollectionsMarshal.AsSpan(indices), slot);

    public void SetTriangles(ReadOnlySpan<int> indices, int slot = 0)
    {
        while (_slots.Count <= slot)
            _slots.Add([]);
        _slots[slot].Clear();
        _slots[slot].AddRange(indices);
        Version++;
    }

    /// <summary>Gives each vertex the mean direction of the faces that share it.</summary>
    public void RecalculateNormals()
    {
        var vertices = CollectionsMarshal.AsSpan(_vertices);
        foreach (ref var vertex in vertices)
            vertex.Normal = Vector3.Zero;

        foreach (var slot in _slots)
        {
            for (var i = 0; i + 2 < slot.Count; i += 3)
            {
                ref var a = ref vertices[slot[i]];
                ref var b = ref vertices[slot[i + 1]];
                ref var c = ref vertices[slot[i + 2]];
                var normal = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
                a.Normal += normal;
                b.Normal += normal;
                c.Normal += normal;
            }
        }

        foreach (ref var vertex in vertices)
            vertex.Normal = vertex.Normal.LengthSquared() > 0 ? Vector3.Normalize(vertex.Normal) : Vector3.UnitY;
        Version++;
    }

    private Bounds Measure()
    {
        if (_vertices.Count == 0)
            return default;

        Vector3 min = _vertices[0].Position, max = min;
        foreach (ref readonly var vertex in Vertices)
        {
            min = Vector3.Min(min, vertex.Position);
            max = Vector3.Max(max, vertex.Position);
        }

        return Bounds.Between(min, max);
    }
}
