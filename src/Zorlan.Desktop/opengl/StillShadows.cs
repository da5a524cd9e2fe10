using Silk.NET.OpenGL;

namespace Zorlan.Desktop;

/// <summary>
/// The depth, as the sun sees it, of the casters that have stood still for a while, such as towers and scenery. It is drawn
/// once into a map a little wider than the shadow map and copied into that on each frame after, so that only what moves is
/// drawn again. On software OpenGL each triangle costs the frame, and a battle's scenery has many of them.
/// </summary>
internal sealed unsafe class StillShadows : IDisposable
{
    /// <summary>Texels on each side beyond the shadow map, so that the map can shift a little without a redraw.</summary>
    private const int Margin = 64;

    /// <summary>Frames in a row in which a caster has not changed before it is counted as still.</summary>
    private const int StillFrames = 30;

    private readonly GL _gl;
    private readonly int _size;
    private readonly uint _texture;
    private readonly uint _framebuffer;
    private readonly MeshQueue _queue;
    private readonly List<Caster> _keys = [];
    private readonly HashSet<Caster> _held = [];
    private readonly HashSet<Caster> _present = [];
    private Dictionary<Caster, int> _unchangedFor = [];
    private Dictionary<Caster, int> _previous = [];
    private ShadowMap.Framing? _heldFraming;
    private ShadowMap.Framing? _lastFraming;

    public StillShadows(GL gl, int size, IdleCache<Mesh, GpuMesh> meshes)
    {
        (_gl, _size) = (gl, size);
        _queue = new MeshQueue(gl, meshes);
        _texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, _texture);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.DepthComponent16, (uint)(size + 2 * Margin),
            (uint)(size + 2 * Margin), 0, PixelFormat.DepthComponent, PixelType.UnsignedShort, null);
        GpuTexture.SetSampling(gl, GLEnum.Nearest, GLEnum.ClampToEdge);

        _framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.DepthAttachment, GLEnum.Texture2D, _texture, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    /// <summary>
    /// Queues in <paramref name="moving"/> the casters that the copy does not hold, first drawing the copy anew when it no
    /// longer matches. Call with the shadow program in use and its depth offset set.
    /// </summary>
    /// <returns>Whether the copy holds the other casters' depth, to be put into the map with <see cref="CopyInto"/>.</returns>
    public bool Sort(ReadOnlySpan<MeshDraw> draws, List<int> casters, ShadowMap.Framing? framing, MeshQueue moving,
        ShaderProgram program)
    {
        Remember(draws, casters);
        var isHeld = Matches(framing);
        if (!isHeld)
        {
            // An outdated copy is let go, so that it keeps no mesh of an earlier scene alive.
            _held.Clear();
            _heldFraming = null;

            // A framing that changes from one call to the next, as when two cameras take turns, is not worth a copy.
            if (framing is { } steady && steady == _lastFraming)
                isHeld = Redraw(draws, casters, steady, program);
        }

        _lastFraming = framing;
        moving.Clear();
        for (var i = 0; i < casters.Count; i++)
        {
            if (!_held.Contains(_keys[i]))
                moving.Add(casters[i], moving.BatchKey(draws[casters[i]], 0, byMaterial: false));
        }

        return isHeld;
    }

    /// <summary>Copies the held depth into the inner texels of a bound shadow map of this framing.</summary>
    public void CopyInto(uint framebuffer, ShadowMap.Framing framing)
    {
        var held = _heldFraming!.Value;
        var (column, row) = (Margin + framing.Column - held.Column, Margin + framing.Row - held.Row);
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _framebuffer);
        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        _gl.BlitFramebuffer(column + 1, row + 1, column + _size - 1, row + _size - 1, 1, 1, _size - 1, _size - 1,
            ClearBufferMask.DepthBufferBit, BlitFramebufferFilter.Nearest);
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
    }

    public void Dispose()
    {
        _queue.Dispose();
        _gl.DeleteFramebuffer(_framebuffer);
        _gl.DeleteTexture(_texture);
    }

    /// <summary>Counts for each caster the frames in a row in which it has been the same.</summary>
    private void Remember(ReadOnlySpan<MeshDraw> draws, List<int> casters)
    {
        (_previous, _unchangedFor) = (_unchangedFor, _previous);
        _unchangedFor.Clear();
        _keys.Clear();
        foreach (var index in casters)
        {
            var key = Caster.Of(draws[index]);
            _keys.Add(key);
            _unchangedFor[key] = _previous.GetValueOrDefault(key) + 1;
        }
    }

    /// <summary>
    /// Whether the copy was drawn for this sun and depth, near enough to this place, and each caster in it is still there.
    /// </summary>
    private bool Matches(ShadowMap.Framing? framing)
    {
        if (_heldFraming is not { } held || framing is not { } now || !held.Holds(now, Margin))
            return false;

        _present.Clear();
        foreach (var key in _keys)
        {
            if (_held.Contains(key))
                _present.Add(key);
        }

        return _present.Count == _held.Count;
    }

    /// <summary>Draws the casters that have been still for long enough, and answers whether there were any.</summary>
    private bool Redraw(ReadOnlySpan<MeshDraw> draws, List<int> casters, ShadowMap.Framing framing, ShaderProgram program)
    {
        _queue.Clear();
        for (var i = 0; i < casters.Count; i++)
        {
            if (_unchangedFor[_keys[i]] < StillFrames)
                continue;

            _held.Add(_keys[i]);
            _queue.Add(casters[i], _queue.BatchKey(draws[casters[i]], 0, byMaterial: false));
        }

        if (_queue.Count == 0)
            return false;

        _heldFraming = framing;
        var side = _size + 2 * Margin;
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        _gl.Viewport(0, 0, (uint)side, (uint)side);
        _gl.Clear(ClearBufferMask.DepthBufferBit);
        program.Set("worldToClip", framing.ToShadow(_size, Margin) * ShadowMap.ToClip);
        _queue.Submit(draws);
        for (var place = 0; place < _queue.Count;)
            place = _queue.DrawBatch(draws, place, _queue.Count, outlineOnly: true);
        return true;
    }

    /// <summary>What of a caster decides its shadow.</summary>
    private readonly record struct Caster(
        Mesh Mesh, int Version, int Slot, bool IsTwoSided, Vector4 X, Vector4 Y, Vector4 Z, float BuiltHeight)
    {
        public static Caster Of(in MeshDraw draw) => new(draw.Mesh, draw.Mesh.Version, draw.Slot,
            draw.Material.IsTwoSided, draw.Instance.X, draw.Instance.Y, draw.Instance.Z, draw.Instance.BuiltHeight);
    }
}
