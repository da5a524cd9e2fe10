using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Zorlan.Desktop;

/// <summary>A mesh's copy on the graphics device.</summary>
internal sealed unsafe class GpuMesh(GL gl, Mesh mesh, int id) : IDisposable
{
    private readonly Geometry _full = new(gl);
    private Geometry? _outline;
    private Mesh? _outlined;

    /// <summary>A number to sort by, so that copies of one mesh come together.</summary>
    public int Id => id;

    /// <summary>Binds the mesh, sending it anew if it has changed.</summary>
    public void Bind()
    {
        if (!_full.Bind(mesh.Version))
            return;

        gl.BufferData(BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.StaticDraw);
        gl.DescribeAttribute(0, 3, VertexAttribPointerType.Float, sizeof(Vertex), 0);
        gl.DescribeAttribute(1, 3, VertexAttribPointerType.Float, sizeof(Vertex), sizeof(Vector3));
        gl.DescribeAttribute(2, 4, VertexAttribPointerType.UnsignedByte, sizeof(Vertex), 2 * sizeof(Vector3));
        gl.DescribeAttribute(3, 4, VertexAttribPointerType.UnsignedByte, sizeof(Vertex), 2 * sizeof(Vector3) + sizeof(uint));
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, (nuint)(IndexStart(mesh, mesh.SlotCount) * sizeof(int)), null,
            BufferUsageARB.StaticDraw);
        for (var slot = 0; slot < mesh.SlotCount; slot++)
            gl.BufferSubData(BufferTargetARB.ElementArrayBuffer, IndexStart(mesh, slot) * sizeof(int), mesh.GetTriangles(slot));
    }

    /// <summary>
    /// Binds the positions alone, each once, of the mesh or of its silhouette. A shadow needs no more, and a low-poly mesh has
    /// far fewer of them.
    /// </summary>
    public void BindOutline()
    {
        var shape = Outlined;
        _outline ??= new Geometry(gl);
        if (shape != _outlined)
            (_outlined, _outline.Version) = (shape, -1);
        if (_outline.Bind(shape.Version))
            UploadOutline(shape);
    }

    public void Draw(int slot, int copies) => Draw(mesh, slot, copies);

    /// <summary>Draws a slot of what <see cref="BindOutline"/> bound.</summary>
    public void DrawOutline(int slot, int copies) => Draw(Outlined, slot, copies);

    public void Dispose()
    {
        _full.Dispose();
        _outline?.Dispose();
    }

    /// <summary>What casts the mesh's shadow: its silhouette, if that has the slots to stand in for it.</summary>
    private Mesh Outlined => mesh.Silhouette is { } silhouette && silhouette.SlotCount == mesh.SlotCount ? silhouette : mesh;

    private void Draw(Mesh shape, int slot, int copies)
    {
        var count = shape.GetTriangles(slot).Length;
        if (count > 0)
        {
            gl.DrawElementsInstanced(PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt,
                (void*)(IndexStart(shape, slot) * sizeof(int)), (uint)copies);
        }
    }

    private void UploadOutline(Mesh shape)
    {
        var (positions, indices, seen) = (new List<Vector3>(), new List<int>(), new Dictionary<Vector3, int>());
        for (var slot = 0; slot < shape.SlotCount; slot++)
        {
            foreach (var index in shape.GetTriangles(slot))
            {
                var position = shape.Vertices[index].Position;
                if (seen.TryAdd(position, positions.Count))
                    positions.Add(position);
                indices.Add(seen[position]);
            }
        }

        gl.BufferData<Vector3>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(positions), BufferUsageARB.StaticDraw);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, CollectionsMarshal.AsSpan(indices), BufferUsageARB.StaticDraw);
        gl.DescribeAttribute(0, 3, VertexAttribPointerType.Float, sizeof(Vector3), 0);
    }

    private static int IndexStart(Mesh shape, int slot) =>
        slot == 0 ? 0 : IndexStart(shape, slot - 1) + shape.GetTriangles(slot - 1).Length;

    private sealed class Geometry(GL gl) : IDisposable
    {
        private readonly uint _array = gl.GenVertexArray();
        private readonly uint _vertices = gl.GenBuffer();
        private readonly uint _indices = gl.GenBuffer();

        /// <summary>The version of the mesh that the buffers hold; -1 when they hold none.</summary>
        public int Version { get; set; } = -1;

        /// <summary>Answers true, with both buffers bound for filling, when they do not hold this version.</summary>
        public bool Bind(int version)
        {
            gl.BindVertexArray(_array);
            if (Version == version)
                return false;

            Version = version;
            gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
            gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);
            return true;
        }

        public void Dispose()
        {
            gl.DeleteVertexArray(_array);
            gl.DeleteBuffers([_vertices, _indices]);
        }
    }
}
