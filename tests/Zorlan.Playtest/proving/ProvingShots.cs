/*
 * Takes three pictures: the proving field with its interface, a stage of single specimens, and a
 * contact sheet of the models. The first two each have a world of their own, which is disposed
 * before the next picture is begun, so nothing staged for one appears in another. Specimens fills
 * the second stage and hands back the comet, which Take then moves frame by frame.
 */
namespace Zorlan.Playtest;

/// <summary>The proving scene, and a specimen of everything else that the renderer can draw.</summary>
public sealed class ProvingShots : IShotSet
{
    public string Name => "proving";

    public void Take()
    {
        using (var world = Shots.NewWorld())
        {
            ProvingField.Build();
            ProvingInterface.Build(_ => { });
            // The frames let the figures leave their starting rows and the emitters fill before
            // the picture is taken.
            Run(world, frames: 330);
            Shots.Save("field");
        }

        using (var world = Shots.NewWorld())
        {
            var comet = Specimens();
            for (var i = 0; i < 30; i++)
            {
                // A trail appears only behind something that moves, so the comet goes a little
                // further before each frame. It follows an ellipse 3 wide and 1.2 deep about z =
                // -4; the last step, 29 / 7 = 4.1 radians, is about two thirds of the way round.
                comet.Position = new Vector3(3 * MathF.Sin(i / 7f), 0.3f, -4 + 1.2f * MathF.Cos(i / 7f));
                world.Frame();
            }

            Shots.Save("specimens");
        }

        new ContactSheet(columns: 3)
            .Add("front", ProvingModels.Soldier(ProvingField.Blue))
            .Add("back", ProvingModels.Soldier(ProvingField.Red), yaw: 200, pitch: 50)
            .Add("tower", ProvingModels.Part("Tower", ProvingModels.Tower, ProvingField.Red), yaw: 160)
            .Save("models");
    }

    private static void Run(World world, int frames)
    {
        for (var i = 0; i < frames; i++)
            world.Frame();
    }

    /// <summary>Stages the specimens, and returns the object that leaves a trail.</summary>
    private static SceneObject Specimens()
    {
        const string Checks = """
            <svg xmlns="http://www.w3.org/2000/svg" width="64" height="64"><path d="M0 0h32v64h32V32H0z" fill="#E4EEDC"/></svg>
            """;
        var lawn = new Material { Color = Color.Hex(0x7CC653), Pattern = new SvgTexture(64, 64, () => Checks), PatternSize = 3 };
        // A copy, because the glow would otherwise reach the shared Red, which the filmed soldier
        // and the contact sheet also use.
        var raging = ProvingField.Red.Copy();
        raging.GlowColor = Color.Hex(0x9020A0);
        var comet = new SceneObject()
            .With(new TrailRenderer { Width = 0.6f, Gradient = Gradient.Of(Color.White, Color.Hex(0x2F8CFF)) });
        // The filmed soldier stands 1000 units aside, out of the main camera's sight. A second
        // camera beside it has the holder as its subject and draws into the film, which the
        // interface then shows as a picture.
        var (holder, film) = (Soldier(ProvingField.Red, new(1000, 0, 0)), new RenderTexture(400, 400));
        var portrait = new ModelPicture(256, 256, () => ProvingModels.Soldier(ProvingField.Blue))
            { Zoom = 1.3f, Focus = new(0, 0.2f) };

        // Specimens of one kind differ by a single property where they can. The two towers have
        // the same mesh and material, but one has BuildHigh at float.MaxValue, above any point of
        // it, and the other at 1.9, below its tip at about 5.9.
        new SceneObject("Specimens").With(
            new SceneObject { LocalPosition = new(0, 11, -19), LocalEulerAngles = new(25, 0, 0) }.With(new Camera()),
            ProvingModels.Part("Sky", new MeshBuilder().Ball(new(200), Color.White).Build("Sky"),
                Material.Sky("Sky", Color.Hex(0x3C8CF0), Color.Hex(0xDFF4FF))),
            ProvingModels.Part("Lawn",
                new MeshBuilder().Cylinder(9, 1, Color.White, new(0, -1, 0), sides: 32).Build("Lawn"), lawn),
            Set(ProvingModels.Part("Tower", ProvingModels.Tower, ProvingField.Blue, new(-2.2f, 0, 4)), ShaderNames.BuildHigh,
                float.MaxValue),
            Set(ProvingModels.Part("Tower", ProvingModels.Tower, ProvingField.Blue, new(2.2f, 0, 4)), ShaderNames.BuildHigh,
                1.9f),
            Soldier(ProvingField.Blue, new(-3, 0, -1)),
            Set(Soldier(ProvingField.Blue, new(-1, 0, -1)), ShaderNames.DamageLerp, 0.7f),
            Set(Soldier(ProvingField.Blue, new(1, 0, -1)), ShaderNames.DieLerp, 1),
            Soldier(raging, new(3, 0, -1)),
            Set(new SceneObject { LocalPosition = new(-1, 0.1f, -4), LocalEulerAngles = new(90, 0, 0) }
                .With(new SpriteRenderer { Size = new(2), Color = Color.Hex(0xFFC933) }), ShaderNames.Progress, 0.7f),
            new SceneObject { LocalPosition = new(0, 7.5f, 4) }
                .With(new WorldText { Text = "1. Proving Keep", FacesCamera = true }),
            comet, holder,
            new SceneObject { LocalPosition = new(1000, 1, -3) }
                .With(new Camera { Subject = holder, Target = film, Background = Color.Clear }))
            .MoveTo(Scenes.Active);
        new SceneObject("Interface").With(new Canvas()).With(Picture(film, 0.25f), Picture(portrait, 0.75f))
            .MoveTo(Scenes.Active);
        return comet;
    }

    /// <summary>
    /// The place and the turn go on a wrapper, so the soldier's own transform stays as the model
    /// made it. Turned by 170 degrees, it shows its face to the camera at negative z, slightly from
    /// the side.
    /// </summary>
    private static SceneObject Soldier(Material army, Vector3 at) =>
        new SceneObject { LocalPosition = at, LocalEulerAngles = new(0, 170, 0) }.With(ProvingModels.Soldier(army));

    private static SceneObject Set(SceneObject model, string property, float value)
    {
        // The value goes on each renderer and not on the material, which other specimens share.
        // Each call assigns a fresh block, so a second Set on the same model would drop the first
        // value.
        foreach (var renderer in model.GetAllInChildren<Renderer>(includeInactive: true))
            (renderer.Properties = new PropertyBlock()).SetFloat(property, value);
        return model;
    }

    private static SceneObject Picture(Texture texture, float across)
    {
        var picture = new SceneObject().With(new RawImage { Texture = texture });
        picture.UiRect!.Place(new Vector2(across, 0.11f), Vector2.Zero, new Vector2(400));
        return picture;
    }
}
