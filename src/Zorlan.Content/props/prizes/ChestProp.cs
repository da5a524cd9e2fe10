/*
 * Builds the small and the large chest from the same mesh recipes. Build hangs a lid on a hinge
 * object inside a body object, adds glitter, and gives the whole model a clip that moves body and
 * hinge. Coins fills both the chest and the hoard that lies round the large one.
 */
using static Zorlan.Content.EffectKit;
using static Zorlan.Content.PropKit;
using static Zorlan.Content.PropPaints;

namespace Zorlan.Content;

/// <summary>A chest so full of coins that its lid does not shut. The large one stands on a hoard.</summary>
internal static class ChestProp
{
    private const float LargeScale = 2.1f;

    private static readonly Paint Velvet = Color.Hex(0x8E4BD8);

    /// <summary>
    /// The clip finds its targets by name, so \"Body\" and \"Hinge\" must match the objects made in
    /// Build.
    /// </summary>
    private static readonly Clip Rattle = Clip.Once("Hit", 0.3f)
        .On("Body").Squash(1, 0.85f, 1.08f, 1).On("Hinge").TurnX(0, (0.3f, 35, Glide.Out), (1, 0, Glide.Bounce));

    public static SceneObject Build(bool isLarge)
    {
        // The two names keep the differently coloured meshes apart in the shared store.
        var (name, boards) = isLarge ? ("Great chest", Velvet) : ("Chest", Color.Hex(0xB0622C));
        // The hinge sits on the back top edge, and the lid is modelled from there forward, so
        // turning the hinge swings the lid about its rear edge.
        var hinge = new SceneObject("Hinge") { LocalPosition = new(0, 0.72f, -0.5f), LocalEulerAngles = new(-100, 0, 0) }
            .With(Part($"{name} lid", mesh => mesh.Lid(boards)));
        var body = new SceneObject("Body") { LocalScale = new(isLarge ? LargeScale : 1) }
            .With(Part(name, mesh => mesh.Coffer(boards)), hinge, Effect(Glitter(Hues.Lemon, 0.55f, rate: 3).At(0, 1, 0)));
        // Unlike the kit's Acting, this player is not told to play when shown, so the rattle has
        // to be started from outside.
        var model = Assembly(body).With(new ClipPlayer { Clips = [Rattle] });
        // The hoard joins the model rather than the body, so it is neither enlarged by 2.1 nor
        // squashed by the rattle.
        return isLarge ? model.With(Part("Hoard", Hoard)) : model;
    }

    private static MeshBuilder Coffer(this MeshBuilder mesh, Paint boards) => mesh
        .Box(new(1.45f, 0.7f, 1), boards, new(0, 0.35f, 0), bevel: 0.06f)
        .Box(new(1.55f, 0.13f, 1.1f), Gold, new(0, 0.66f, 0), bevel: 0.04f)
        .Box(new(1.34f, 0.04f, 0.88f), DarkWood, new(0, 0.72f, 0))
        .Pair(side => side.Box(new(0.17f, 0.66f, 1.08f), Gold, new(0.5f, 0.33f, 0), bevel: 0.03f))
        .Box(new(0.32f, 0.36f, 0.12f), Steel, new(0, 0.5f, 0.54f), bevel: 0.04f)
        .Box(new(0.08f, 0.16f, 0.05f), Soot, new(0, 0.48f, 0.6f))
        .Ball(new(1.2f, 0.5f, 0.78f), Lit(Hues.Amber, 0.3f), new(0, 0.72f, 0))
        .Group(heap => heap.Coins(8, (0.1f, 0.36f), 0.16f), new(0, 0.9f, 0), scale: new(1.25f, 1, 0.9f));

    private static MeshBuilder Lid(this MeshBuilder mesh, Paint boards) => mesh
        .Group(arch => arch.Slab(Vault(0.5f), 1.45f, boards), new(0, 0, 0.5f), new(0, 90, 0))
        .Pair(side => side.Slab(Vault(0.55f), 0.17f, Gold, new(0.5f, -0.02f, 0.5f), new(0, 90, 0)))
        .Box(new(1.55f, 0.1f, 1.1f), Gold, new(0, 0, 0.5f), bevel: 0.03f)
        .Box(new(1.3f, 0.04f, 0.85f), boards, new(0, -0.05f, 0.5f));

    /// <summary>
    /// Seven points trace a flattened half circle: radius 0.5 runs from (0.5, 0) over (0, 0.4) to
    /// (-0.5, 0).
    /// </summary>
    private static Vector2[] Vault(float radius) =>
        [.. Enumerable.Range(0, 7).Select(i => new Vector2(float.CosPi(i / 6f), 0.8f * float.SinPi(i / 6f)) * radius)];

    private static MeshBuilder Hoard(MeshBuilder mesh) => mesh
        .Round(7, i => mesh.Ball(new(1.3f, 0.5f + i % 3 * 0.2f, 1.1f), Lit(Hues.Amber, 0.3f), new(0, 0, 1.5f)))
        .Group(heap => heap.Coins(22, (1.5f, 2.2f), 0.24f), new(0, 0.25f, 0))
        .Round(3, i => mesh.Crystal(0.22f, 0.6f, Lit(i == 1 ? Hues.Mint : Hues.Rose, 0.4f), new(0, 0.5f, 1.7f), new(25, 0, 15)),
            from: 30);

    /// <summary>
    /// Coins stand at even angles, 45 degrees apart for eight, and only their distance and tilt are
    /// drawn.
    /// </summary>
    private static MeshBuilder Coins(this MeshBuilder mesh, int count, Spread distance, float radius)
    {
        var dice = new Dice(count);
        return mesh.Round(count, _ =>
            mesh.Cylinder(radius, radius / 3, Lit(Hues.Lemon, 0.3f), new(0, 0, distance.Draw(dice)), dice.OnUnitSphere() * 30));
    }
}
