using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Zorlan.Desktop;

/// <summary>Some of a draw list's meshes, put in order and drawn with one call for each stretch of like copies.</summary>
internal sealed unsafe class MeshQueue(GL gl, IdleCache<Mesh, GpuMesh> meshes) : IDisposable
{
    private const uint FirstInstanceLocation = 4;
    private const int InstanceVectors = 5;

    private readonly uint _buffer = gl.GenBuffer();
    private readonly List<long> _keys = [];
    private readonly List<int> _draws = [];
    private readonly List<MeshInstance> _instances = [];

    public int Count => _draws.Count;

    /// <summary>The index in the draw list of the mesh at a place in the queue.</summary>
    public int this[int place] => _draws[place];

    public long KeyAt(int place) => _keys[place];

    /// <summary>A key that orders by stage and brings together what can share a call.</summary>
    public long BatchKey(in MeshDraw draw, int stage, bool byMaterial) =>
        (long)stage << 56
        | (byMaterial ? RuntimeHelpers.GetHashCode(draw.Material) & 0xFFFFFFL : 0) << 32
        | (meshes[draw.Mesh].Id & 0xFFFFFFL) << 8
        | (draw.Slot & 0x7FL) << 1
        | (draw.IsMirrored ? 1L : 0);

    public void Clear()
    {
        _keys.Clear();
        _draws.Clear();
    }

    public void Add(int draw, long key)
    {
        _keys.Add(key);
        _draws.Add(draw);
    }

    /// <summary>Sorts by key and sends the instances to the device.</summary>
    public void Submit(ReadOnlySpan<MeshDraw> draws)
    {
        if (Count == 0)
            return;

        CollectionsMarshal.AsSpan(_keys).Sort(CollectionsMarshal.AsSpan(_draws));
        _instances.Clear();
        foreach (var draw in _draws)
            _instances.Add(draws[draw].Instance);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffer);
        gl.BufferData<MeshInstance>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(_instances),
            BufferUsageARB.StreamDraw);
    }

    /// <summary>
    /// Draws the mesh at a place with the like ones that follow it before <paramref name="end"/>, and returns the next place.
    /// </summary>
    public int DrawBatch(ReadOnlySpan<MeshDraw> draws, int place, int end, bool outlineOnly = false)
    {
        ref readonly var draw = ref draws[_draws[place]];
        var next = place + 1;
        while (next < end && AreAlike(draw, draws[_draws[next]], outlineOnly))
            next++;

        var mesh = meshes[draw.Mesh];
        if (outlineOnly)
            mesh.BindOutline();
        else
            mesh.Bind();

        // OpenGL 3.3 cannot start at a later instance, so the inputs are pointed there instead.
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffer);
        for (var i = 0; i < InstanceVectors; i++)
        {
            var (location, offset) = (FirstInstanceLocation + (uint)i, i * sizeof(Vector4));
            var size = Math.Min(4, (sizeof(MeshInstance) - offset) / sizeof(float));
            gl.DescribeAttribute(location, size, VertexAttribPointerType.Float, sizeof(MeshInstance),
                place * sizeof(MeshInstance) + offset);
            gl.VertexAttribDivisor(location, 1);
        }

        gl.FrontFace(draw.IsMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        gl.Switch(EnableCap.CullFace, !draw.Material.IsTwoSided && (!draw.IsCut || outlineOnly));
        if (outlineOnly)
            mesh.DrawOutline(draw.Slot, next - place);
        else
            mesh.Draw(draw.Slot, next - place);
        return next;
    }

    public void Dispose() => gl.DeleteBuffer(_buffer);

    private static bool AreAlike(in MeshDraw a, in MeshDraw b, bool outlineOnly) =>
        a.Mesh == b.Mesh && a.Slot == b.Slot && a.IsMirrored == b.IsMirrored
        && (outlineOnly ? a.Material.IsTwoSided == b.Material.IsTwoSided : a.Material == b.Material && a.IsCut == b.IsCut);
}
