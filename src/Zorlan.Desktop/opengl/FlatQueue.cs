/*
 * Sorts a draw list's flat runs by one packed key, uploads their vertices in that order and draws
 * them in stages. Submit must come first for each list: it replaces the keys, runs and vertices
 * that the other members read. DrawBefore then takes a place and a key, and its result is the
 * place to pass next, so a caller can draw other things between two stages.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Zorlan.Desktop;

/// <summary>A draw list's sprites, texts, trails and particles, from the farthest to the nearest.</summary>
internal sealed unsafe class FlatQueue : IDisposable
{
    private readonly GL _gl;
    private readonly TextureStore _textures;
    private readonly ShaderProgram _program;
    private readonly uint _array;
    private readonly uint _buffer;
    /// <summary>
    /// Runs parallel to _runs: the same place in both means the same run.
    /// </summary>
    private readonly List<long> _keys = [];
    private readonly List<FlatRun> _runs = [];
    private readonly List<FlatVertex> _vertices = [];

    public FlatQueue(GL gl, TextureStore textures)
    {
        (_gl, _textures) = (gl, textures);
        _program = new ShaderProgram(gl, "flat");
        (_array, _buffer) = (gl.GenVertexArray(), gl.GenBuffer());
        // The vertex array remembers the buffer that each attribute was described from, so
        // DrawBefore binds the array alone.
        gl.BindVertexArray(_array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffer);
        gl.DescribeAttribute(0, 3, VertexAttribPointerType.Float, sizeof(FlatVertex), 0);
        gl.DescribeAttribute(1, 2, VertexAttribPointerType.Float, sizeof(FlatVertex), sizeof(Vector3));
        gl.DescribeAttribute(2, 4, VertexAttribPointerType.UnsignedByte, sizeof(FlatVertex), sizeof(Vector3) + sizeof(Vector2));
    }

    public int Count => _runs.Count;

    /// <summary>Orders see-through things: by their order, then from far to near, then as they were listed.</summary>
    public static long SortKey(int order, float depth, int index) =>
        (long)order << 48 | (int.MaxValue - (long)BitConverter.SingleToInt32Bits(depth > 0 ? depth : 0)) << 16 | index & 0xFFFFL;

    /// <summary>
    /// A smaller key draws earlier. At equal order, depth 2 comes before depth 1, because a larger
    /// positive float has larger bits and they are subtracted from int.MaxValue.
    /// </summary>
    public long KeyAt(int place) => _keys[place];

    public void Submit(DrawList list)
    {
        _keys.Clear();
        _runs.Clear();
        _vertices.Clear();
        foreach (var run in list.Runs)
        {
            _keys.Add(SortKey(run.Order, run.Depth, _runs.Count));
            _runs.Add(run);
        }

        if (Count == 0)
            return;

        // Sorting the keys moves the runs along with them. The sort is not stable: the index in
        // each key's low 16 bits is what keeps equal depths in listed order.
        CollectionsMarshal.AsSpan(_keys).Sort(CollectionsMarshal.AsSpan(_runs));
        foreach (ref var run in CollectionsMarshal.AsSpan(_runs))
        {
            _vertices.AddRange(list.FlatVertices.Slice(run.First, run.Count));
            // First now counts from the start of the sorted buffer: a run of 6 added after 12
            // vertices gets 18 - 6 = 12. The loop takes each run by ref so that this reaches the
            // list.
            run.First = _vertices.Count - run.Count;
        }

        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffer);
        _gl.BufferData<FlatVertex>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(_vertices), BufferUsageARB.StreamDraw);
        _program.Use();
        _program.Set("worldToClip", list.View.WorldToClip);
    }

    /// <summary>Draws the runs from a place on that come before a key, and returns the next place.</summary>
    public int DrawBefore(int place, long key)
    {
        if (place == Count || _keys[place] >= key)
            return place;

        _program.Use();
        _gl.BindVertexArray(_array);
        _gl.Disable(EnableCap.CullFace);
        while (place < Count && _keys[place] < key)
        {
            var first = _runs[place];
            var vertices = 0;
            // Neighbouring runs with one texture lie end to end in the buffer, so they share a
            // draw call: 6 and 6 vertices of one texture, then 6 of another, make two calls, of 12
            // and 6.
            for (; place < Count && _keys[place] < key && _runs[place].Texture == first.Texture; place++)
                vertices += _runs[place].Count;

            _textures.OnDevice(first.Texture).Bind(repeats: false);
            _gl.DrawArrays(PrimitiveType.Triangles, first.First, (uint)vertices);
        }

        return place;
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_array);
        _gl.DeleteBuffer(_buffer);
    }
}
