using static Zorlan.Content.PropPaints;

namespace Zorlan.Content;

/// <summary>The parts that props are put together from.</summary>
internal static class PropKit
{
    /// <summary>Flat things lie at this height, just above the tint of the territory.</summary>
    public const float Floor = 0.11f;

    /// <summary>Turns a shape that stands along y so that it points along z, and lays a sprite on the ground.</summary>
    public static readonly Vector3 Lying = new(90, 0, 0);

    // Held only while some prop shows them: the props of a battle let go of theirs with it.
    private static readonly SharedWhileUsed<string, Mesh> Meshes = new();

    /// <summary>The one mesh of that name, shaped when it is asked for while no prop shows it.</summary>
    public static Mesh Shared(string name, Func<MeshBuilder, MeshBuilder> shape) =>
        Meshes.Get(name, _ => shape(new MeshBuilder()).Build(name));

    /// <summary>An object that shows the shared mesh of its name.</summary>
    public static SceneObject Part(string name, Func<MeshBuilder, MeshBuilder> shape, Vector3 at = default) =>
        new SceneObject(name) { LocalPosition = at }.With(new MeshRenderer { Mesh = Shared(name, shape) });

    public static SceneObject Assembly(params IEnumerable<SceneObject> parts) => new SceneObject("Model").With(parts);

    /// <summary>Plays the clip whenever the part is shown.</summary>
    public static SceneObject Acting(this SceneObject part, Clip clip) =>
        part.With(new ClipPlayer { Clips = [clip], PlayOnEnable = true });

    /// <summary>A picture on the ground, with its top toward +z.</summary>
    public static SceneObject GroundPicture(Sprite? sprite, float size, Color color, Vector3 at = default) =>
        new SceneObject("Picture") { LocalPosition = at + Vector3.Up * Floor, LocalEulerAngles = Lying }
            .With(new SpriteRenderer { Sprite = sprite, Size = new Vector2(size), Color = color });

    public static SceneObject Turning(this SceneObject part, float seconds, float degrees = 360) =>
        new SceneObject("Turning").With(part).Acting(Clip.Loop("Turn", seconds).TurnY(Keys.Spin(degrees)));

    public static SceneObject Halo(Color color, float size, Vector3 at = default) =>
        new SceneObject("Halo") { LocalPosition = at }
        .With(new SpriteRenderer { Size = new Vector2(size), Color = color, FacesCamera = true });

    public static MeshBuilder Repeat(this MeshBuilder mesh, int count, Action<int> add)
    {
        for (var i = 0; i < count; i++)
            add(i);
        return mesh;
    }

    /// <summary>Repeats what is modelled on the +z side at even steps round the upright axis.</summary>
    public static MeshBuilder Round(this MeshBuilder mesh, int count, Action<int> add, float from = 0) =>
        mesh.Repeat(count, i => mesh.Group(_ => add(i), turn: new(0, from + 360f * i / count, 0)));

    /// <summary>Broken blocks that lie about at a range of distances from the middle.</summary>
    public static MeshBuilder Rubble(this MeshBuilder mesh, int count, Spread distance, Spread size, Paint paint)
    {
        var dice = new Dice(count);
        return mesh.Round(count, i =>
        {
            var edge = size.Draw(dice);
            var place = new Vector3(dice.Range(-0.2f, 0.2f), edge * 0.3f, distance.Draw(dice));
            mesh.Box(new Vector3(1.3f, 0.8f, 1) * edge, paint.Shade(i), place, dice.InsideUnitSphere() * new Vector3(25, 90, 25),
                edge / 7);
        });
    }

    /// <summary>A six-sided crystal that is pointed at both ends, centred on its place.</summary>
    public static MeshBuilder Crystal(this MeshBuilder mesh, float radius, float height, Paint paint, Vector3 at = default,
        Vector3 turn = default) =>
        mesh.Lathe([new(0, -height / 2), new(0.8f * radius, -height / 4), new(radius, height / 5), new(0, height / 2)], paint,
            at, turn, 6, true);

    /// <summary>A bellied cask with two hoops, 1.2 high.</summary>
    public static MeshBuilder Cask(this MeshBuilder mesh, Paint staves, Paint hoops) => mesh
        .Lathe([new(0.42f, 0), new(0.54f, 0.35f), new(0.54f, 0.85f), new(0.43f, 1.2f), new(0.36f, 1.2f), new(0.36f, 1.1f)],
            staves,
            sides: 12, faceted: true)
        .Cylinder(0.37f, 0.04f, PaleWood, new(0, 1.1f, 0), sides: 12)
        .Pair(side => side.Box(new(0.025f, 0.02f, 0.66f), DarkWood, new(0.12f, 1.14f, 0)))
        .Cylinder(0.52f, 0.12f, hoops, new(0, 0.2f, 0), top: 0.56f, sides: 12)
        .Cylinder(0.56f, 0.12f, hoops, new(0, 0.86f, 0), top: 0.53f, sides: 12);

    /// <summary>A pole with a swallow-tailed flag in the army's colour, which waves toward +x.</summary>
    public static SceneObject Flagpole(Vector3 at, float yaw = 0, float lean = 0) =>
        new SceneObject("Flag") { LocalPosition = at, LocalEulerAngles = new(0, yaw, lean) }.With(
            Part("Flagpole", mesh => mesh.Cylinder(0.055f, 1.6f, DarkWood, sides: 6).Ball(new(0.22f), Gold, new(0, 1.65f, 0))),
            Part("Flag cloth", mesh => mesh.Slab(
                    [new(0, -0.33f), new(1.05f, -0.3f), new(0.72f, 0), new(1.05f, 0.3f), new(0, 0.33f)], 0.07f,
                        Army with { Glow = 0.25f }),
                    new(0, 1.2f, 0))
                .Acting(Clip.Loop("Wave", 1.7f).TurnY(Keys.Wave(16)).TurnX(Keys.Wave(9, cycles: 2))));
}
