/*
 * Collects what one camera would draw and inspects the resulting list of meshes, flat vertices and
 * runs, without drawing anything. Each test sets up objects in its own World, advances frames
 * where age matters, and calls Collect, which fills a fresh DrawList so that nothing carries over
 * from an earlier collection. Dispose ends the world after each test.
 */
namespace Zorlan.Tests;

public sealed class DrawListTests : IDisposable
{
    private readonly Mesh _cube = new MeshBuilder().Box(Vector3.One, Color.White).Build("Cube");
    private readonly World _world = new();
    private readonly Camera _camera;

    /// <summary>
    /// Field initialisers run before this body, so the world already exists when the camera is
    /// created.
    /// </summary>
    public DrawListTests() => _camera = SceneObject.Create("Camera").Add<Camera>();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Only_enabled_renderers_that_can_be_seen_or_can_shade_the_view_are_listed()
    {
        Cube(new(0, 0, 10)).Enabled = false;
        Cube(new(0, 0, -50));
        Cube(new(0, 0, 10)).SceneObject.DestroyNow();
        Cube(new(0, 0, 11));
        Cube(new(-4, 3, 10));

        // The disabled, the destroyed and the far-behind cube are missing. The one at (-4, 3, 10)
        // lies outside the view but is listed as not visible, because it can still shade what is
        // seen. Sorting the pairs makes the check independent of list order.
        var listed = Collect().Meshes.ToArray().Select(draw => (draw.Depth, draw.IsVisible)).Order();
        Assert.Equal([(10, false), (11, true)], listed);
    }

    [Fact]
    public void A_loose_mesh_lasts_for_one_frame()
    {
        Rendering.DrawMesh(_cube, new Vector3(0, 0, 5), Material.Default);
        Assert.Equal(1, Collect().Meshes.Length);
        _world.Frame();
        Assert.Equal(0, Collect().Meshes.Length);
    }

    [Fact]
    public void Copies_blend_apart_yet_share_a_mesh_at_equal_weights()
    {
        _cube.AddBlendShape("Tall", point => point with { Y = point.Y * 3 });
        var original = Cube(new(0, 0, 10));
        original.SetBlendShapeWeight(_cube.GetBlendShapeIndex("Tall"), 100);
        original.Instantiate();
        original.Instantiate().SetBlendShapeWeight(0, 0);

        var meshes = Collect().Meshes.ToArray().Select(draw => draw.Mesh).ToList();
        // Weight 100 applies the shape fully and makes the unit cube 3 high. The first copy
        // inherits that weight and shares the mesh; the second is set to 0 and stays 1 high.
        Assert.Equal([3, 3, 1], meshes.Select(mesh => mesh.Bounds.Size.Y));
        Assert.Same(meshes[0], meshes[1]);
    }

    [Fact]
    public void A_trail_forgets_points_older_than_its_time()
    {
        var trail = SceneObject.Create("Trail").Add(new TrailRenderer { Time = 0.25f });
        for (var frame = 0; frame < 60; frame++)
        {
            trail.SceneObject.Position = new Vector3(frame, 0, 10);
            _world.Frame();
        }

        // The last point is at x = 59 and 0.25 s are 15 frames, so the oldest one left is near 44.
        Assert.InRange(Collect().FlatVertices.ToArray().Min(vertex => vertex.Position.X), 43, 46);
        // Twenty frames standing still outlast the trail's 15, so no run may remain.
        for (var frame = 0; frame < 20; frame++)
            _world.Frame();
        Assert.True(Collect().Runs.IsEmpty);
    }

    private MeshRenderer Cube(Vector3 position)
    {
        var cube = SceneObject.Create("Cube").Add(new MeshRenderer { Mesh = _cube });
        cube.SceneObject.Position = position;
        return cube;
    }

    private DrawList Collect()
    {
        var list = new DrawList((_, _) => new RenderTexture(1, 1));
        RenderSystem.Current.Collect(_camera, Screen.Aspect, list);
        return list;
    }
}
