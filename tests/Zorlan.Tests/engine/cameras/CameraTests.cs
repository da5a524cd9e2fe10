/*
 * Checks a Camera's projections and the CameraBrain that makes it show what the virtual cameras
 * see. The tests place virtual cameras with priorities, let Run step the world and read the
 * outcome from the real camera's position and field of view. The virtual cameras' own objects stay
 * where the test put them, unless a component such as CameraFraming has to move the view.
 */
namespace Zorlan.Tests;

public sealed class CameraTests : IDisposable
{
    /// <summary>
    /// Any log entry, not just an error, throws where it is logged.
    /// </summary>
    private readonly World _world = new() { LogHandler = entry => throw new InvalidOperationException($"{entry}") };
    private readonly Camera _camera;

    public CameraTests()
    {
        _camera = SceneObject.Create("Camera").Add<Camera>();
        _camera.SceneObject.Add<CameraBrain>();
    }

    private Vector3 Eye => _camera.SceneObject.Position;

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Screen_points_rays_and_the_drawing_matrix_agree(bool orthographic)
    {
        _camera.IsOrthographic = orthographic;
        _camera.SceneObject.SetLocalPose(new Vector3(0, 20, -14), Quaternion.Euler(new Vector3(55, 0, 0)), Vector3.One);
        var point = new Vector3(3, 0, 5);

        var onScreen = _camera.WorldToScreen(point);
        Assert.True(onScreen.X > Screen.Width / 2f && onScreen.Y > Screen.Height / 2f, "+x is right, +z is up");
        AssertNear(point, _camera.ScreenToWorld(onScreen));

        var ray = _camera.ScreenToRay(new Vector2(onScreen.X, onScreen.Y));
        // The point lies at y = 0, so the ray is followed for the distance at which its height
        // reaches 0.
        AssertNear(point, ray.PointAt(-ray.Origin.Y / ray.Direction.Y));

        var clip = Vector4.Transform(point, _camera.GetView(Screen.Aspect).WorldToClip);
        // Clip space runs from -1 to 1 and the viewport from 0 to 1, hence (c + 1) / 2. Z is left
        // out because the viewport's Z is a depth, negative behind the camera.
        AssertNear(_camera.WorldToViewport(point) with { Z = 0 }, new Vector3(clip.X / clip.W + 1, clip.Y / clip.W + 1, 0) / 2);
        Assert.True(_camera.WorldToViewport(new Vector3(0, 40, -30)).Z < 0);
    }

    [Fact]
    public void The_first_camera_is_cut_to_and_later_leaders_are_blended_to_without_a_jump()
    {
        var (first, second) = (Virtual(new Vector3(2, 0, 0), priority: 1), Virtual(new Vector3(12, 0, 0), priority: 0));
        Run(1);
        Assert.Equal(2, Eye.X);

        second.Priority = 10;
        Run(30);
        // Thirty frames are half of the blend: (2 + 12) / 2 = 7.
        Assert.Equal(7, Eye.X, 0.1);

        second.Priority = -1;
        Run(1);
        // The way back starts from the picture shown, near 7, and not from the second camera at
        // 12, which the blend had not reached.
        Assert.Equal(7, Eye.X, 0.1);
        Run(60);
        AssertNear(first.SceneObject.Position, Eye);
    }

    [Fact]
    public void A_mixer_shows_the_weighted_mean_and_passes_a_shake_on()
    {
        var (game, tower) = (Virtual(Vector3.Zero), Virtual(new Vector3(8, 0, 0)));
        tower.FieldOfView = 25;
        var noise = game.SceneObject.Add<CameraNoise>();
        var mixer = SceneObject.Create("Mixer").Add(new MixingCamera { Cameras = [game, tower], Priority = 5 });
        mixer.SetWeight(0, 0.75f);
        mixer.SetWeight(1, 0.25f);
        Run(1);
        // The place is 0.75 x 0 + 0.25 x 8 = 2. The field of view of 40 is 0.75 x 45 + 0.25 x 25,
        // so it relies on a new virtual camera starting at 45.
        AssertNear(new Vector3(2, 0, 0), Eye);
        Assert.Equal(40, _camera.FieldOfView, 0.01);

        (noise.AmplitudeGain, noise.FrequencyGain) = (1, 1);
        Run(1);
        Assert.InRange(Vector3.Distance(new Vector3(2, 0, 0), Eye), 0.01, 0.5);
        // The shake goes into the picture and is not written to the object.
        Assert.Equal(Vector3.Zero, game.SceneObject.Position);
    }

    [Fact]
    public void A_framed_group_fills_the_picture_and_an_emptied_one_leaves_it_as_it_was()
    {
        var view = Virtual(Vector3.Zero);
        view.SceneObject.EulerAngles = new Vector3(50, -10, 0);
        view.SceneObject.Add(new CameraFraming { Distance = 50, MinimumFieldOfView = 18 });
        var group = SceneObject.Create("Group").Add<TargetGroup>();
        view.Follow = group.SceneObject;
        Vector3[] places = [new(-6, 0, 10), new(7, 0, 14), new(1, 0, 25)];
        foreach (var place in places)
            group.Add(new SceneObject { LocalPosition = place });
        Run(120);

        var across = places.Select(place => _camera.WorldToViewport(place).X).ToList();
        Assert.All(places.Select(_camera.WorldToViewport), point => Assert.True(point is { X: > 0 and < 1, Y: > 0 and < 1 }));
        // A view from far off would also hold all the points, so they must span more than half the
        // width as well.
        Assert.True(across.Max() - across.Min() > 0.5f);

        var framed = Eye;
        group.Clear();
        Run(60);
        AssertNear(framed, Eye);

        group.Add(new SceneObject());
        Run(180);
        // A single point takes up no width, so the view narrows to its lower limit.
        Assert.Equal(18, _camera.FieldOfView, 0.01);
    }

    private static VirtualCamera Virtual(Vector3 position, int priority = 0)
    {
        var camera = SceneObject.Create("View").Add(new VirtualCamera { Priority = priority });
        camera.SceneObject.Position = position;
        return camera;
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"Expected {expected}, found {actual}.");

    private void Run(int frames)
    {
        for (var i = 0; i < frames; i++)
            _world.Frame();
    }
}
