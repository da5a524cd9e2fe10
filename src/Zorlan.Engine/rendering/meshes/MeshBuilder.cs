using System.Runtime.InteropServices;

namespace Zorlan.Engine;

/// <summary>
/// Puts a mesh together from painted shapes. A shape is placed by <c>at</c> and <c>turn</c> (Euler degrees) and shaded
/// from its paint's foot colour at the bottom to the full colour at the top.
/// </summary>
public sealed partial class MeshBuilder
{
    private readonly List<Vertex> _vertices = [];
    private readonly List<List<int>> _slots = [[]];
    private readonly List<(Vector3 Position, Vector3 Normal)> _points = [];
    private readonly List<int> _faces = [];
    private Matrix4x4 _frame = Matrix4x4.Identity;
    private int _slot;

    public int TriangleCount => _slots.Sum(slot => slot.Count) / 3;

    /// <summary>Sends the shapes that follow to a material slot.</summary>
    public MeshBuilder Slot(int slot)
    {
        while (_slots.Count <= slot)
            _slots.Add([]);
        _slot = slot;
        return this;
    }

    /// <summary>Adds shapes that are moved, turned and scaled together.</summary>
    public MeshBuilder Group(Action<MeshBuilder> add, Vector3 at = default, Vector3 turn = default, Vector3? scale = null)
    {
        var outer = _frame;
        _frame = Matrix4x4.CreateScale(scale ?? Vector3.One) * Placement(at, turn) * outer;
        add(this);
        _frame = outer;
        return this;
    }

    /// <summary>Adds shapes twice: as given, and mirrored from right to left.</summary>
    public MeshBuilder Pair(Action<MeshBuilder> add) => Group(add).Group(add, scale: new Vector3(-1, 1, 1));

    /// <summary>Merges a finished mesh into this one.</summary>
    public MeshBuilder Add(Mesh mesh, Vector3 at = default, Vector3 turn = default, Vector3? scale = null)
    {
        var placement = Matrix4x4.CreateScale(scale ?? Vector3.One) * Placement(at, turn) * _frame;
        var first = _vertices.Count;
        _vertices.AddRange(mesh.Vertices);
        Place(first, placement);
        for (var slot = 0; slot < mesh.SlotCount; slot++)
            AddFaces(mesh.GetTriangles(slot), first, placement);
        return this;
    }

    public Mesh Build(string name)
    {
        var mesh = new Mesh(name);
        mesh.SetVertices(CollectionsMarshal.AsSpan(_vertices));
        for (var slot = 0; slot < _slots.Count; slot++)
            mesh.SetTriangles(_slots[slot], slot);
        return mesh;
    }

    private static Matrix4x4 Placement(Vector3 at, Vector3 turn) =>
        Matrix4x4.CreateFromQuaternion(Quaternion.Euler(turn)) * Matrix4x4.CreateTranslation(at);

    private int Point(Vector3 position, Vector3 normal)
    {
        _points.Add((position, normal));
        return _points.Count - 1;
    }

    /// <summary>Adds a convex face, wound so that it is seen from the side its normals point to.</summary>
    private void Face(params ReadOnlySpan<int> corners)
    {
        for (var i = 1; i + 1 < corners.Length; i++)
        {
            var (a, b, c) = (_points[corners[0]], _points[corners[i]], _points[corners[i + 1]]);
            var facing = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
            if (facing.LengthSquared() < 1e-14f)
                continue;

            var flip = Vector3.Dot(facing, a.Normal + b.Normal + c.Normal) < 0;
            _faces.AddRange(corners[0], corners[flip ? i + 1 : i], corners[flip ? i : i + 1]);
        }
    }

    /// <summary>Gives every triangle of the shape in hand its own corners and one flat normal.</summary>
    private void Facet()
    {
        var smooth = _points.ToArray();
        _points.Clear();
        for (var i = 0; i < _faces.Count; i += 3)
        {
            var (a, b, c) = (smooth[_faces[i]].Position, smooth[_faces[i + 1]].Position, smooth[_faces[i + 2]].Position);
            var normal = Vector3.Normalize(Vector3.Cross(b - a, c - a));
            (_faces[i], _faces[i + 1], _faces[i + 2]) = (Point(a, normal), Point(b, normal), Point(c, normal));
        }
    }

    /// <summary>Paints and places the shape in hand and moves it into the mesh.</summary>
    private MeshBuilder Finish(Paint paint, Matrix4x4 local)
    {
        var (bottom, top) = (float.MaxValue, float.MinValue);
        foreach (var (position, _) in _points)
        {
            var height = Vector3.Transform(position, local).Y;
            (bottom, top) = (MathF.Min(bottom, height), MathF.Max(top, height));
        }

        var first = _vertices.Count;
        foreach (var (position, normal) in _points)
        {
            var height = top - bottom > 1e-4f ? (Vector3.Transform(position, local).Y - bottom) / (top - bottom) : 1;
            _vertices.Add(new Vertex(position, normal, paint.AtHeight(height)));
        }

        var placement = local * _frame;
        Place(first, placement);
        AddFaces(CollectionsMarshal.AsSpan(_faces), first, placement);
        _points.Clear();
        _faces.Clear();
        return this;
    }

    private void Place(int first, in Matrix4x4 placement)
    {
        Matrix4x4.Invert(placement, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        foreach (ref var vertex in CollectionsMarshal.AsSpan(_vertices)[first..])
        {
            vertex.Position = Vector3.Transform(vertex.Position, placement);
            vertex.Normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, forNormals));
        }
    }

    private void AddFaces(ReadOnlySpan<int> faces, int first, in Matrix4x4 placement)
    {
        var (second, third) = placement.GetDeterminant() < 0 ? (2, 1) : (1, 2);
        for (var i = 0; i < faces.Length; i += 3)
            _slots[_slot].AddRange(first + faces[i], first + faces[i + second], first + faces[i + third]);
    }
}
