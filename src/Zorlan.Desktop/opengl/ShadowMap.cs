using Silk.NET.OpenGL;

namespace Zorlan.Desktop;

/// <summary>The depth of the scene as the sun sees it, fitted closely round the shadows that the camera can see.</summary>
internal sealed unsafe class ShadowMap : IDisposable
{
    /// <summary>The map grows and shrinks by this factor at a time; following the view exactly would make edges crawl.</summary>
    private const float SizeStep = 1.15f;

    /// <summary>Anything flatter is ground, which has nothing to shade.</summary>
    private const float MinCasterHeight = 0.12f;

    private const float NormalOffsetTexels = 1.1f;

    private readonly GL _gl;
    private readonly int _size;
    private readonly uint _texture;
    private readonly uint _framebuffer;
    private readonly ShaderProgram _program;
    private readonly MeshQueue _casters;
    private readonly List<int> _candidates = [];
    private readonly StillShadows _still;

    public ShadowMap(GL gl, int size, IdleCache<Mesh, GpuMesh> meshes)
    {
        (_gl, _size) = (gl, size);
        _program = new ShaderProgram(gl, "shadow");
        _casters = new MeshQueue(gl, meshes);
        _still = new StillShadows(gl, size, meshes);
        _texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, _texture);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.DepthComponent16, (uint)size, (uint)size, 0,
            PixelFormat.DepthComponent, PixelType.UnsignedShort, null);
        GpuTexture.SetSampling(gl, GLEnum.Linear, GLEnum.ClampToEdge);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureCompareFunc, (int)GLEnum.Lequal);

        _framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.DepthAttachment, GLEnum.Texture2D, _texture, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    /// <summary>From the world to the map, in which x, y and depth run from 0 to 1.</summary>
    public Matrix4x4 WorldToShadow { get; private set; }

    /// <summary>How far off a surface to look its shadow up, so that it does not shade itself.</summary>
    public float NormalOffset { get; private set; }

    /// <summary>From the map's space, in which x, y and depth run from 0 to 1, to clip space.</summary>
    public static Matrix4x4 ToClip { get; } = Matrix4x4.CreateScale(2) * Matrix4x4.CreateTranslation(-Vector3.One);

    public void Draw(DrawList list)
    {
        var sun = Vector3.Normalize(list.Lighting.SunDirection);
        var toSunSpace = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, sun,
            MathF.Abs(sun.Z) < 0.9f ? Vector3.UnitZ : Vector3.UnitY);
        var (casters, world) = QueueCasters(list, toSunSpace);
        var framing = Fit(casters, VisibleRegion(list, world, toSunSpace), toSunSpace);

        _gl.Enable(EnableCap.PolygonOffsetFill);
        _gl.PolygonOffset(2, 4);
        _program.Use();
        var isCopied = _still.Sort(list.Meshes, _candidates, framing, _casters, _program);

        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        _gl.Viewport(0, 0, (uint)_size, (uint)_size);

        // The copy fills all but the outermost texels, which nothing draws into and the last clear left empty.
        if (isCopied)
            _still.CopyInto(_framebuffer, framing!.Value);
        else
            _gl.Clear(ClearBufferMask.DepthBufferBit);

        // The outermost texels stay empty, and everything beyond the map reads them as sunlit.
        _gl.Enable(EnableCap.ScissorTest);
        _gl.Scissor(1, 1, (uint)_size - 2, (uint)_size - 2);
        _program.Set("worldToClip", WorldToShadow * ToClip);
        _casters.Submit(list.Meshes);
        for (var place = 0; place < _casters.Count;)
            place = _casters.DrawBatch(list.Meshes, place, _casters.Count, outlineOnly: true);
        _gl.Disable(EnableCap.PolygonOffsetFill);
        _gl.Disable(EnableCap.ScissorTest);
    }

    public void Bind(TextureUnit unit)
    {
        _gl.ActiveTexture(unit);
        _gl.BindTexture(TextureTarget.Texture2D, _texture);
        _gl.ActiveTexture(TextureUnit.Texture0);
    }

    public void Dispose()
    {
        _casters.Dispose();
        _still.Dispose();
        _gl.DeleteFramebuffer(_framebuffer);
        _gl.DeleteTexture(_texture);
    }

    /// <summary>The part of the view that lies between the heights of the lowest and the highest lit thing.</summary>
    private static Extent VisibleRegion(DrawList list, Extent world, in Matrix4x4 toSunSpace)
    {
        var region = Extent.Empty;
        var reach = MathF.Min(list.View.Far, list.Lighting.ShadowDistance);
        for (var corner = 0; corner < 4; corner++)
        {
            var viewport = new Vector2(corner % 2, corner / 2);
            var (near, far) = (list.View.FromViewport(viewport, list.View.Near), list.View.FromViewport(viewport, reach));
            foreach (var height in (ReadOnlySpan<float>)[world.Min.Y, world.Max.Y])
            {
                var share = Math.Clamp((height - near.Y) / (far.Y - near.Y + 1e-6f), 0, 1);
                region = region.Including(Vector3.Transform(Vector3.Lerp(near, far, share) with { Y = height }, toSunSpace));
            }

            // A ray that never comes down to the ground still passes over all of it.
            if (far.Y > world.Min.Y)
                region = region.Including(Vector3.Transform(far with { Y = world.Min.Y }, toSunSpace));
        }

        return region;
    }

    private (Extent Casters, Extent World) QueueCasters(DrawList list, in Matrix4x4 toSunSpace)
    {
        var (casters, world) = (Extent.Empty, Extent.Empty);
        var draws = list.Meshes;
        _candidates.Clear();
        for (var i = 0; i < draws.Length; i++)
        {
            ref readonly var draw = ref draws[i];
            if (draw.Material.Shading != Shading.Lit)
                continue;

            var placement =
                Matrix4x4.Transpose(Matrix4x4.Create(draw.Instance.X, draw.Instance.Y, draw.Instance.Z, Vector4.UnitW));
            var bounds = draw.Mesh.Bounds.Transformed(placement);
            world = world.Including(bounds.Min).Including(bounds.Max);
            if (!draw.CastsShadow || (bounds.Size.Y < MinCasterHeight && MathF.Abs(bounds.Max.Y) < MinCasterHeight))
                continue;

            var seenFromSun = draw.Mesh.Bounds.Transformed(placement * toSunSpace);
            casters = casters.Including(seenFromSun.Min).Including(seenFromSun.Max);
            _candidates.Add(i);
        }

        return (casters, world);
    }

    /// <summary>Fits the map round what casts a shadow that can be seen; none when nothing does.</summary>
    private Framing? Fit(Extent casters, Extent visible, in Matrix4x4 toSunSpace)
    {
        var (min, max) = (Vector3.Max(casters.Min, visible.Min), Vector3.Min(casters.Max, visible.Max));
        if (_candidates.Count == 0 || !(min.X < max.X && min.Y < max.Y))
        {
            _candidates.Clear();
            WorldToShadow = default;
            return null;
        }

        var size = new Vector3(Stepped(max.X - min.X), Stepped(max.Y - min.Y), casters.Max.Z - casters.Min.Z + 2);
        var texel = size / _size;
        var place = Vector3.Round((min + max - size) / 2 / texel);
        var framing = new Framing(toSunSpace, size, (int)place.X, (int)place.Y, casters.Min.Z - 1);
        WorldToShadow = framing.ToShadow(_size, 0);
        NormalOffset = MathF.Max(texel.X, texel.Y) * NormalOffsetTexels;
        return framing;
    }

    /// <summary>The next step above a length, but never so fine that a lone model's shadow turns hard.</summary>
    private static float Stepped(float length) =>
        MathF.Pow(SizeStep, MathF.Ceiling(MathF.Log(MathF.Max(length * 1.02f, 20), SizeStep)));

    /// <summary>Where the map lies: its sun, its size in world units, its corner in texels, and where its depth begins.</summary>
    internal readonly record struct Framing(Matrix4x4 ToSunSpace, Vector3 Size, int Column, int Row, float Floor)
    {
        /// <summary>Whether a map of this framing, with a margin of texels round it, takes in all of another.</summary>
        public bool Holds(Framing other, int margin) =>
            other.ToSunSpace == ToSunSpace && other.Size == Size && other.Floor == Floor
            && Math.Abs(other.Column - Column) <= margin && Math.Abs(other.Row - Row) <= margin;

        /// <summary>From the world to a map of this many texels and so many more on each side.</summary>
        public Matrix4x4 ToShadow(int texels, int margin)
        {
            var texel = Size / texels;
            var corner = new Vector3((Column - margin) * texel.X, (Row - margin) * texel.Y, Floor);
            var size = new Vector3(Size.X * (texels + 2 * margin) / texels, Size.Y * (texels + 2 * margin) / texels, Size.Z);
            return ToSunSpace * Matrix4x4.CreateTranslation(-corner) * Matrix4x4.CreateScale(Vector3.One / size);
        }
    }

    private readonly record struct Extent(Vector3 Min, Vector3 Max)
    {
        public static Extent Empty => new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

        public Extent Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));
    }
}
