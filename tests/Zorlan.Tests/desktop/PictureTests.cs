/*
 * Sets up a green ground, a red pillar and a camera, has them drawn offscreen and checks the
 * colours of pixels. The constructor builds this stage and each test changes it before it
 * captures. PixelAt draws a new picture at each call and finds the pixel of a point in the world
 * through the camera. Where interface elements are judged by their pixels, the camera's mask is 0,
 * so that the stage does not show behind them. After moving an object or adding an element, the
 * tests call _world.Frame before the next capture.
 */
using SkiaSharp;
using Zorlan.Desktop;
using Zorlan.Playtest;

namespace Zorlan.Tests;

/// <summary>Draws with the real shaders and looks at single pixels.</summary>
public sealed class PictureTests : IDisposable
{
    private const int Height = 480;

    /// <summary>
    /// A point on the side of the pillar that faces the camera: the pillar reaches from x 1 to 3
    /// and from z -1 to 1, and this is one unit below its top at 4.
    /// </summary>
    private static readonly Vector3 Front = new(2, 3, -1);

    private readonly World _world = Shots.NewWorld();
    private readonly Camera _camera = new();
    /// <summary>
    /// The box is 4 high with its middle at 2, so it stands on the ground. Tests reach its mesh,
    /// material and properties through this field.
    /// </summary>
    private readonly MeshRenderer _pillar = new()
    {
        Mesh = new MeshBuilder().Box(new(2, 4, 2), Paint.OfArmy(), new(0, 2, 0)).Build("Pillar"),
        Material = new Material { ArmyColor = Color.Red },
        Properties = new PropertyBlock(),
    };

    public PictureTests()
    {
        var ground = new MeshBuilder().Patch([new(-30, -30), new(30, -30), new(30, 30), new(-30, 30)], Color.Green)
            .Build("Ground");
        // The camera is 25 up and looks down by 55 degrees. 25 / tan 55° is about 17.5, so from z
        // -18 its line of sight meets the ground close to the origin.
        new SceneObject().With(
            new SceneObject().With(new MeshRenderer { Mesh = ground }),
            new SceneObject { LocalPosition = new(2, 0, 0) }.With(_pillar),
            new SceneObject { LocalPosition = new(0, 25, -18), LocalEulerAngles = new(55, 0, 0) }.With(_camera))
            .MoveTo(Scenes.Active);
    }

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_mesh_shows_its_army_colour_where_the_camera_says_and_shades_the_ground()
    {
        Assert.True(PixelAt(Front) is { Red: > 200, Green: < 60 });
        // Two points of the ground at the same depth, the first in the pillar's shadow and the
        // second on its other side in the light.
        Assert.True(PixelAt(new(4.2f, 0, 1.4f)).Green < PixelAt(new(-4, 0, 1.4f)).Green - 40);
    }

    [Fact]
    public void A_shadow_that_has_stood_still_long_enough_to_be_copied_still_goes_with_its_caster()
    {
        // Posts round the pillar keep the shadow map where it is while the pillar moves between them.
        var post = new MeshBuilder().Box(new(1, 5, 1), Paint.OfArmy(), new(0, 2.5f, 0)).Build("Post");
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-12, -4), (12, -4), (-12, 12), (12, 12)])
        {
            new SceneObject { LocalPosition = new(x, 0, z) }.With(new MeshRenderer { Mesh = post, Material = new Material() })
                .MoveTo(Scenes.Active);
        }

        var (shade, light) = (new Vector3(4.2f, 0, 1.4f), new Vector3(-4, 0, 1.4f));
        // Read before the pillar moves, so the comparison at the end does not depend on where its
        // shadow falls then.
        var lit = PixelAt(light).Green;
        for (int i = 0; i < 40; i++)
            Assert.True(PixelAt(shade).Green < lit - 40, $"Frame {i} lost the shadow.");

        // The pillar now reaches from x -9 to -7, still between the posts at -12 and 12, and a
        // shadow left at the old place would be a stale copy.
        _pillar.SceneObject.LocalPosition = new(-8, 0, 0);
        _world.Frame();
        Assert.True(PixelAt(shade).Green > lit - 10);
    }

    [Fact]
    public void A_mesh_casts_the_shadow_of_its_silhouette()
    {
        var (shade, light) = (new Vector3(4.2f, 0, 1.4f), new Vector3(-4, 0, 1.4f));
        var lit = PixelAt(light).Green;
        Assert.True(PixelAt(shade).Green < lit - 40);

        // A stub of the pillar, which casts a shadow too short to reach that far.
        _pillar.Mesh!.Silhouette = new MeshBuilder().Box(new(2, 0.3f, 2), Paint.OfArmy(), new(0, 0.15f, 0)).Build("Stub");
        Assert.True(PixelAt(shade).Green > lit - 10);
        // The stub replaces only what casts the shadow, not what the camera sees.
        Assert.True(PixelAt(Front) is { Red: > 200, Green: < 60 }, "The pillar itself is drawn whole.");
    }

    [Fact]
    public void Shader_properties_flash_grey_and_cut_a_mesh()
    {
        _pillar.Properties!.SetFloat(ShaderNames.DamageLerp, 1);
        // Blue tells the flash from the plain army colour, which is red with hardly any blue.
        Assert.True(PixelAt(Front) is { Red: > 200, Blue: > 150 });

        _pillar.Properties.SetFloat(ShaderNames.DieLerp, 1);
        Assert.True(PixelAt(Front) is { Red: < 130, Blue: > 30 });

        // Cleared first, or the flash and the dying look would still tint the two points checked
        // next.
        _pillar.Properties.Clear();
        _pillar.Properties.SetFloat(ShaderNames.BuildHigh, 1);
        Assert.True(PixelAt(Front with { Y = 0.4f }) is { Red: > 140, Blue: < 40 });
        // The same side of the pillar at two heights: at 0.4 it still has the army's red, at 3.8,
        // above the cut, it no longer has.
        Assert.True(PixelAt(Front with { Y = 3.8f }) is { Red: < 130, Blue: > 60 });
    }

    [Fact]
    public void Decals_just_below_the_ground_show_in_their_order_and_under_what_stands()
    {
        var sheet = new MeshBuilder().Patch([new(-9, -9), new(9, -9), new(9, 9), new(-9, 9)], Color.White).Build("Sheet");
        // Border is drawn first but has the higher order, so it must end on top: blue shows where
        // Area alone would give black.
        Rendering.DrawMesh(sheet, new Vector3(0, -0.0195f, 0), Material.Decal("Border", new Color(0, 0, 1), order: 1));
        Rendering.DrawMesh(sheet, new Vector3(0, -0.02f, 0), Material.Decal("Area", Color.Black));

        Assert.Equal(SKColors.Blue, PixelAt(new(-3, 0, 0)));
        // Blue stays below its full 255 because the pillar's shadow falls here.
        Assert.True(PixelAt(new(4.2f, 0, 1.4f)) is { Green: 0, Blue: > 150 and < 230 }, "A decal takes shadows.");
        Assert.True(PixelAt(Front) is { Red: > 200, Blue: < 60 });
    }

    [Fact]
    public void A_camera_with_a_subject_fills_a_see_through_texture_that_the_interface_shows_at_each_size_of_window()
    {
        ShowPillarOnFilm();

        // The film has as many pixels as the window shows it with, so a larger window makes it anew.
        foreach (var height in (ReadOnlySpan<int>)[Height, 4 * Height, Height])
        {
            // PixelAt goes by _camera although another camera films the pillar. That one is a copy
            // with the same view and its film fills the screen, so the places agree.
            Assert.True(PixelAt(Front, height) is { Red: > 200, Blue: < 60 });
            // The film is clear beside the pillar, so the blue background of _camera shows
            // through.
            Assert.Equal(SKColors.Blue, PixelAt(new(-3, 0, 0), height));
        }
    }

    [Fact]
    public void A_film_scrolled_out_of_sight_shows_its_stage_as_it_is_now_in_the_first_frame_that_brings_it_back()
    {
        // Five seconds at sixty frames a second.
        const int FramesToLetGo = 5 * 60;
        var picture = ShowPillarOnFilm();
        Assert.True(PixelAt(Front) is { Red: > 200, Green: < 60 });

        // Off the screen by a little more than its width: long enough unfilmed for its buffers to go, while the stage changes.
        picture.UiRect.AnchoredPosition = new Vector2(Screen.Width + 1, 0);
        _world.Frame();
        for (var frame = 0; frame < FramesToLetGo; frame++)
            Offscreen.Capture(Height).Dispose();
        _pillar.Material!.ArmyColor = new Color(0, 1, 0);
        // Only the background is left where the pillar was, which proves that the film is out of
        // sight.
        Assert.Equal(SKColors.Blue, PixelAt(Front));

        picture.UiRect.AnchoredPosition = Vector2.Zero;
        _world.Frame();
        // This is the first capture since the picture came back, so a film kept from before would
        // still show red.
        Assert.True(PixelAt(Front) is { Green: > 200, Red: < 60 });
    }

    [Fact]
    public void A_portrait_is_taken_anew_for_a_window_of_another_size_and_shows_its_model_at_each()
    {
        var mesh = _pillar.Mesh;
        var portrait = new ModelPicture(64, 64, () => new SceneObject().With(new MeshRenderer
        {
            Mesh = mesh,
            Material = new Material { ArmyColor = Color.Red },
        }));
        _camera.Mask = 0;
        _camera.Background = new Color(0, 0, 1);
        ShowStretched(portrait);

        foreach (var height in (ReadOnlySpan<int>)[Height, 4 * Height, Height])
        {
            using var image = Offscreen.Capture(height);
            using var pixels = SKBitmap.FromImage(image);
            Assert.True(pixels.GetPixel(image.Width / 2, image.Height / 2) is { Red: > 150, Blue: < 100 }, $"{height}");
            // The corner lies outside the model, where the portrait lets the background through.
            Assert.Equal(SKColors.Blue, pixels.GetPixel(2, 2));
        }

        // One taken for itself, not for the window, has the picture's own size.
        using var photograph = Offscreen.Photograph(portrait);
        Assert.Equal((64, 64), (photograph.Width, photograph.Height));
    }

    [Fact]
    public void Text_in_the_world_shows_and_shows_again_after_lying_unseen_long_enough_to_be_let_go()
    {
        var sign = new WorldText { Text = "WWW", Height = 4, FacesCamera = true };
        new SceneObject { LocalPosition = new(-4, 6, 4) }.With(sign).MoveTo(Scenes.Active);
        _world.Frame();
        Assert.True(ShowsWhite(), "At first.");

        // Switched off and not removed, so that the same object has to show again later.
        sign.Enabled = false;
        _world.Frame();
        Assert.False(ShowsWhite(), "Out of sight.");
        // Half a minute of frames, at sixty a second, outlasts every cache of textures.
        for (int i = 0; i < 30 * 60; i++)
            Offscreen.Draw(height: 16);
        sign.Enabled = true;
        _world.Frame();
        Assert.True(ShowsWhite(), "Again.");

        static bool ShowsWhite()
        {
            using var image = Offscreen.Capture(Height);
            using var pixels = SKBitmap.FromImage(image);
            // The ground is green and the pillar red, so pixels near white come from the sign; the
            // check with the sign off bears this out.
            return pixels.Pixels.Any(pixel => pixel is { Red: > 230, Green: > 230, Blue: > 230 });
        }
    }

    [Theory]
    [InlineData("Win the battle", false)]
    [InlineData("נצח בקרב\nשל היום", true)]
    public void A_text_set_to_the_left_starts_at_the_side_that_its_script_is_read_from(string text, bool fromRight)
    {
        (_camera.Mask, _camera.Background) = (0, new Color(0, 0, 1));
        var canvas = SceneObject.Create("Canvas").Add<Canvas>().SceneObject;
        var label = new Label { Text = text, FontSize = 80, Alignment = Alignment.MiddleLeft, Color = Color.White };
        SceneObject.Create("Label", canvas).Add(label).UiRect.Stretch();
        _world.Frame();

        using var image = Offscreen.Capture(Height);
        using var pixels = SKBitmap.FromImage(image);
        // Takes a strip of the window as fractions of its width: 0.7 to 1 is the rightmost 30
        // percent.
        bool Inked(float from, float to) => Enumerable.Range((int)(from * image.Width), (int)((to - from) * image.Width))
            .Any(x => Enumerable.Range(0, image.Height).Any(y => pixels.GetPixel(x, y).Red > 200));
        // Both ends are checked, so a text that was centred or that filled the line would fail as
        // well.
        Assert.Equal((!fromRight, fromRight), (Inked(0, 0.3f), Inked(0.7f, 1)));
    }

    [Fact]
    public void The_first_frame_of_a_new_screen_shows_each_of_its_many_new_texts_and_pictures()
    {
        const int Columns = 6, Rows = 8;
        (_camera.Mask, _camera.Background) = (0, Color.Black);
        var canvas = SceneObject.Create("Canvas").Add<Canvas>().SceneObject;
        var cell = Screen.Size / new Vector2(Columns, Rows);
        for (int i = 0; i < Columns * Rows; i++)
        {
            // Cell 13 is in column 13 % 6 = 1 and row 13 / 6 = 2, so its middle is at 1.5 cells
            // across and 2.5 up. As the number of columns is even, labels and pictures take turns
            // by column.
            var middle = (new Vector2(i % Columns, i / Columns) + new Vector2(0.5f)) * cell;
            if (i % 2 == 0)
            {
                var label = new Label { Text = $"{i}", FontSize = cell.Y / 2, Alignment = Alignment.MiddleCenter };
                SceneObject.Create($"Label{i}", canvas).Add(label).UiRect.Place(Vector2.Zero, middle, cell);
                continue;
            }
            // Only odd numbers get here, so the radius runs from 17 to 31: the markup varies and
            // the circle stays inside its 64 by 64 box.
            var markup = $"""<svg xmlns="http://www.w3.org/2000/svg" width="64" height="64"><circle cx="32" cy="32" r="{16 + i % 16}" fill="#fff"/></svg>""";
            SceneObject.Create($"Picture{i}", canvas).Add(new Image { Sprite = new Sprite($"Dot{i}", new SvgTexture(64, 64, () => markup)) })
                .UiRect.Place(Vector2.Zero, middle, cell / 2);
        }
        // One frame and one capture are all that the new elements get, so whatever needed a second
        // would be found blank.
        _world.Frame();

        using var image = Offscreen.Capture(Height);
        using var pixels = SKBitmap.FromImage(image);
        var scale = (float)image.Height / Screen.Height;
        bool IsInked(int cellIndex)
        {
            // Cells are counted from the bottom and rows of pixels from the top, so row 2 of 8
            // starts 8 - 1 - 2 = 5 cells down. The scale turns units of the screen into pixels of
            // the image.
            var (left, top) = ((int)(cellIndex % Columns * cell.X * scale), (int)((Rows - 1 - cellIndex / Columns) * cell.Y * scale));
            return Enumerable.Range(left, (int)(cell.X * scale)).Any(x =>
                Enumerable.Range(top, (int)(cell.Y * scale)).Any(y => pixels.GetPixel(x, y).Red > 200));
        }
        // Comparing with an empty list makes a failure name the blank cells.
        Assert.Equal([], Enumerable.Range(0, Columns * Rows).Where(cellIndex => !IsInked(cellIndex)));
    }

    [Fact]
    public void A_picture_told_of_ahead_is_parsed_once_while_the_screen_stands_still_and_shows_when_an_element_takes_it()
    {
        (_camera.Mask, _camera.Background) = (0, Color.Black);
        const string Markup =
            """<svg xmlns="http://www.w3.org/2000/svg" width="64" height="64"><rect width="64" height="64" fill="#fff"/></svg>""";
        int written = 0;
        var later = new Sprite("Later", new SvgTexture(64, 64, () =>
        {
            // The markup may be asked for on another thread, so the count is raised atomically and
            // read below with Volatile.
            Interlocked.Increment(ref written);
            return Markup;
        }));
        // The null shows that a list with a gap in it is accepted.
        Rendering.ShowsLater([later, null]);
        for (int frame = 0; frame < 2; frame++)
        {
            _world.Frame();
            using var still = Offscreen.Capture(Height);
        }
        // No element has the sprite yet, so only the announcement can have caused the parsing, for
        // which up to ten seconds are allowed.
        Assert.True(SpinWait.SpinUntil(() => Volatile.Read(ref written) > 0, TimeSpan.FromSeconds(10)));

        var canvas = SceneObject.Create("Canvas").Add<Canvas>().SceneObject;
        SceneObject.Create("Picture", canvas).Add(new Image { Sprite = later }).UiRect.Stretch();
        _world.Frame();
        using var image = Offscreen.Capture(Height);
        using var pixels = SKBitmap.FromImage(image);
        Assert.True(pixels.GetPixel(image.Width / 2, image.Height / 2).Red > 200);
        // Still one: the element used what was already parsed and did not ask for the markup
        // again.
        Assert.Equal(1, written);
    }

    [Fact]
    public void A_picture_that_is_no_valid_svg_is_told_of_on_the_thread_of_its_world()
    {
        var told = new List<string>();
        _world.Logged = entry => told.Add(entry.Message);
        var canvas = SceneObject.Create("Canvas").Add<Canvas>().SceneObject;
        var broken = new Sprite("Broken", new SvgTexture(64, 64, () => "<svg><g></svg>") { Name = "Broken" });
        SceneObject.Create("Picture", canvas).Add(new Image { Sprite = broken }).UiRect.Stretch();
        _world.Frame();

        using var image = Offscreen.Capture(Height);
        // Checked straight after one frame and one capture, so the message must have been logged
        // by then.
        Assert.Contains(told, message => message.StartsWith("The picture Broken is not valid SVG", StringComparison.Ordinal));
    }

    /// <summary>A preview camera films the pillar alone into a quarter-size texture that a stretched picture shows.</summary>
    private RawImage ShowPillarOnFilm()
    {
        var film = new RenderTexture(Screen.Width / 4, Screen.Height / 4);
        // Copied before the mask of _camera is set to 0, so that the copy does not take over a
        // mask that shows nothing.
        var preview = _camera.Instantiate();
        (preview.Target, preview.Subject, preview.Background) = (film, _pillar.SceneObject, Color.Clear);
        (_camera.Mask, _camera.Background) = (0, new Color(0, 0, 1));
        return ShowStretched(film);
    }

    private RawImage ShowStretched(Texture texture)
    {
        var picture = SceneObject.Create("Picture", SceneObject.Create("Canvas").Add<Canvas>().SceneObject)
            .Add(new RawImage { Texture = texture });
        picture.UiRect.Stretch();
        // Lets the new canvas and picture go through a frame, so that callers can capture at once.
        _world.Frame();
        return picture;
    }

    private SKColor PixelAt(Vector3 point, int height = Height)
    {
        using var image = Offscreen.Capture(height);
        using var pixels = SKBitmap.FromImage(image);
        // The viewport counts up from the bottom and the bitmap down from the top: at a height of
        // 480, a Y of 0.75 is row 120. The point must be in the camera's view, or the pixel falls
        // outside the image.
        var viewport = _camera.WorldToViewport(point);
        return pixels.GetPixel((int)(viewport.X * image.Width), (int)((1 - viewport.Y) * image.Height));
    }
}
