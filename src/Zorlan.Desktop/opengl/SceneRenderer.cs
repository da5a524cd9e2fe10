/*
 * Turns a draw list into a finished picture in a render target. Draw runs the shadow pass first,
 * then clears the target and sorts the indices of the visible meshes into three queues: solid
 * ones, ghosts of cut ones, and blended ones. They are drawn in that order, and the blended meshes
 * are interleaved by sort key with the flat runs. The queues and the shadow map share one mesh
 * cache, so a mesh is sent to the device once for all of them.
 */
using Silk.NET.OpenGL;

namespace Zorlan.Desktop;

/// <summary>Draws a draw list into a target: shadows, solid things, decals, ghosts, then all that is see-through.</summary>
internal sealed class SceneRenderer : IDisposable
{
    /// <summary>Meshes at least this wide are ground and scenery. Drawn late, they skip the pixels that figures cover.</summary>
    private const float BackdropWidth = 15;

    /// <summary>Puts decals before every other see-through thing.</summary>
    private const int DecalOrder = -10000;

    private readonly GL _gl;
    private readonly TextureStore _textures;
    private readonly IdleCache<Mesh, GpuMesh> _meshes;
    private readonly ShadowMap _shadows;
    private readonly MeshShaders _shaders;
    private readonly MeshQueue _solid;
    private readonly MeshQueue _ghosts;
    private readonly MeshQueue _blended;
    private readonly FlatQueue _flats;

    public SceneRenderer(GL gl, GraphicsQuality quality, TextureStore textures)
    {
        // Counts up from 1 for each mesh sent to the device. One that was freed and is made again
        // gets a new number.
        var lastId = 0;
        (_gl, _textures) = (gl, textures);
        _meshes = new IdleCache<Mesh, GpuMesh>(mesh => new GpuMesh(gl, mesh, ++lastId));
        _shadows = new ShadowMap(gl, quality.ShadowSize, _meshes);
        _shaders = new MeshShaders(gl, quality, _shadows, textures);
        (_solid, _ghosts, _blended) = (new(gl, _meshes), new(gl, _meshes), new(gl, _meshes));
        _flats = new FlatQueue(gl, textures);
    }

    public void Draw(DrawList list, RenderTarget target)
    {
        // A picture of a model is drawn by this same method, so those are made before anything here is under way.
        foreach (var run in list.Runs)
            _textures.OnDevice(run.Texture);

        _gl.ResetState();
        _gl.Enable(EnableCap.DepthTest);
        // Equal depths must pass, because the colour pass of the ghosts draws again at the depths
        // that their first pass wrote.
        _gl.DepthFunc(DepthFunction.Lequal);
        _gl.CullFace(TriangleFace.Back);
        // Comes before the target is bound, as it binds a framebuffer and viewport of its own, and
        // before Begin, as it sets the matrix that the shaders are given.
        _shadows.Draw(list);

        var background = list.Background;
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, target.Canvas);
        _gl.Viewport(0, 0, (uint)target.Width, (uint)target.Height);
        // The picture is premultiplied, so a red of 0.8 at an alpha of 0.5 is cleared to 0.4.
        _gl.ClearColor(background.R * background.A, background.G * background.A, background.B * background.A, background.A);
        _gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
        _shadows.Bind(TextureUnit.Texture0 + MeshShaders.ShadowUnit);
        _shaders.Begin(list, target.Height);

        Queue(list.Meshes);
        DrawMeshes(_solid, list.Meshes, 0, _solid.Count);
        _gl.Enable(EnableCap.Blend);
        DrawGhosts(list.Meshes);
        // See-through things are still tested against the depth of solid things and ghosts but do
        // not hide one another. Depth writes are still off when the method returns.
        _gl.DepthMask(false);
        DrawBlended(list);
        // Keeps later buffer set-up from changing the vertex array of the last mesh.
        _gl.BindVertexArray(0);
        target.Resolve();
    }

    /// <summary>
    /// Ages the cache by one frame. With its default of 20 seconds, a mesh goes at a check after
    /// more than 1200 sweeps without use.
    /// </summary>
    public void Sweep() => _meshes.Sweep();

    public void Dispose()
    {
        foreach (var part in (IDisposable[])[_meshes, _shadows, _solid, _ghosts, _blended, _flats])
            part.Dispose();
    }

    private void Queue(ReadOnlySpan<MeshDraw> draws)
    {
        _solid.Clear();
        _ghosts.Clear();
        _blended.Clear();
        for (var i = 0; i < draws.Length; i++)
        {
            ref readonly var draw = ref draws[i];
            // Hides the mesh from the picture only. The shadow map chooses its casters without
            // this flag.
            if (!draw.IsVisible)
                continue;

            var material = draw.Material;
            // Solid meshes are grouped to save calls, while blended ones are ordered by layer and
            // depth. A decal of order 3 sorts as -9997, with a depth of 0 so that distance does
            // not count.
            if (material.Blending == Blending.Opaque)
                _solid.Add(i, _solid.BatchKey(draw, Stage(draw), byMaterial: true));
            else if (material.Blending == Blending.Decal)
                _blended.Add(i, FlatQueue.SortKey(DecalOrder + material.Order, 0, i));
            else
                _blended.Add(i, FlatQueue.SortKey(material.Order, draw.Depth, i));

            // A cut mesh is queued here as well as above. The index as key keeps list order, so
            // only like neighbours share a call.
            if (draw.IsCut)
                _ghosts.Add(i, i);
        }

        // Sorts the queues and uploads their instances, so it must come before anything reads a
        // place or a key.
        _solid.Submit(draws);
        _ghosts.Submit(draws);
        _blended.Submit(draws);

        // Lower stages are drawn first. A mesh 3 wide gives 0, one 40 wide and 6 high gives 1, and
        // one 40 wide and 0.2 high gives 2. The size is the mesh's own, before it is placed.
        static int Stage(in MeshDraw draw) => draw switch
        {
            { Material.Shading: Shading.Sky } => 3,
            { Mesh.Bounds.Size: { X: >= BackdropWidth, Y: < 1 } } => 2,
            { Mesh.Bounds.Size.X: >= BackdropWidth } => 1,
            _ => 0,
        };
    }

    private void DrawMeshes(MeshQueue queue, ReadOnlySpan<MeshDraw> draws, int place, int end)
    {
        while (place < end)
        {
            // The first draw's shader serves the whole batch, since DrawBatch joins only draws
            // with the same material and cut.
            _shaders.Use(draws[queue[place]]);
            place = queue.DrawBatch(draws, place, end);
        }
    }

    /// <summary>Depth first and colour after, so that only a ghost's nearest skin shows and not the tangle inside it.</summary>
    private void DrawGhosts(ReadOnlySpan<MeshDraw> draws)
    {
        if (_ghosts.Count == 0)
            return;

        _shaders.UseGhost();
        foreach (var paints in (ReadOnlySpan<bool>)[false, true])
        {
            // The second pass leaves the colour mask open again for the drawing that follows.
            _gl.ColorMask(paints, paints, paints, paints);
            for (var place = 0; place < _ghosts.Count;)
                place = _ghosts.DrawBatch(draws, place, _ghosts.Count);
        }
    }

    private void DrawBlended(DrawList list)
    {
        _flats.Submit(list);
        var (mesh, flat) = (0, 0);
        while (mesh < _blended.Count)
        {
            flat = _flats.DrawBefore(flat, _blended.KeyAt(mesh));
            var end = mesh + 1;
            // Takes in the meshes that come no later than the next flat run. With mesh keys 10, 20
            // and 50 and a flat key of 30, 10 and 20 are drawn together and 50 waits. Once the
            // flats have run out, all remaining meshes go together.
            while (end < _blended.Count && (flat == _flats.Count || _blended.KeyAt(end) <= _flats.KeyAt(flat)))
                end++;

            // Flats may just have been drawn with another shader, so the mesh program must be made
            // current again even for an unchanged material.
            _shaders.Interrupt();
            DrawMeshes(_blended, list.Meshes, mesh, end);
            mesh = end;
        }

        // Draws the flats left after the last mesh, or all of them when there are no blended
        // meshes.
        _flats.DrawBefore(flat, long.MaxValue);
    }
}
