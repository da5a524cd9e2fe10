/*
 * Builds projectile models by class name. Of picks a recipe, and the small builders below it
 * supply bodies, trails and glows that it sets side by side under one root. Bodies use meshes
 * shared by name, so a recipe varies them by scale instead of by shape. Shapes are modelled
 * upright and then laid along z, and tumbling is put on the body alone so that trails and halos do
 * not spin with it.
 */
using static Zorlan.Content.EffectKit;
using static Zorlan.Content.PropKit;
using static Zorlan.Content.PropPaints;

namespace Zorlan.Content;

/// <summary>The look of every projectile, by its class. Each call builds a fresh tree whose tip points along +z.</summary>
internal static class ProjectileModels
{
    /// <summary>
    /// One clip serves the grenade, the flask, the boulder and the cinder.
    /// </summary>
    private static readonly Clip Tumble = Clip.Loop("Tumble", 0.6f).TurnX(Keys.Spin());

    /// <summary>
    /// The match is on the exact simple name, so a subclass does not inherit its parent's look and
    /// needs an arm of its own. A class without an arm throws instead of flying unseen.
    /// </summary>
    public static SceneObject Of(Type projectile) => projectile.Name switch
    {
        nameof(Arrow) => Assembly(Shaft(), Wake(Color.White.WithAlpha(0.55f), 0.14f, 0.14f)),
        nameof(ArrowMultiarrow) => Assembly(Shaft(), ByArmy(color => Wake(color, 0.3f, 0.28f))),
        nameof(BallistaBolt) => Assembly(Shaft().Enlarged(1.8f), Wake(Color.White.WithAlpha(0.7f), 0.3f, 0.2f)),
        nameof(Bullet) => Assembly(Slug(), Wake(Hues.Lemon, 0.26f, 0.1f)),
        nameof(BulletCritical) => Assembly(Slug().Enlarged(1.6f), Halo(Hues.Ember, 1.4f), Wake(Hues.Ember, 0.45f, 0.16f)),
        nameof(Sting) => Assembly(Thorn(), Wake(Hues.Acid, 0.2f, 0.15f)),
        nameof(ClericBolt) => Orb(Hues.Heal, 1.1f).With(Effect(Shedding(EffectSprites.Plus, Hues.Heal, 0.35f))),
        nameof(FireBall) => Orb(Hues.Lightning, 1.5f)
            .With(Effect(Crackle(1.3f) with { Burst = 1, Rate = 25, Loops = true, Local = true })),
        nameof(Grenade) => Assembly(Shell().Acting(Tumble), Effect(Shedding(EffectSprites.Spark, Hues.Lemon, 0.4f))),
        nameof(Cannonball) => Assembly(IronBall(), Wake(Color.White.WithAlpha(0.6f), 0.45f, 0.22f)),
        nameof(Catapultball) => Assembly(Boulder(), Wake(Color.White.WithAlpha(0.45f), 0.55f, 0.3f)),
        nameof(CatapultballIncendiary) => Assembly(Cinder(), Halo(Hues.Amber, 2), Effect(FireTail(0.8f))),
        nameof(FireBallSpellProjectile) =>
            Assembly(Cinder().Enlarged(2.3f), Effect(FireTail(1.9f)), ByArmy(color => Wake(color, 2.8f, 0.5f))),
        nameof(MeteorProjectile) => Assembly(Cinder().Enlarged(1.7f), Halo(Hues.Amber, 3.5f)),
        nameof(SpellIceRain) => Assembly(Icicle(), Wake(Hues.Ice, 0.8f, 0.18f)),
        nameof(SpellEnergyBottle) => Assembly(Flask().Acting(Tumble), Wake(Hues.Energy, 0.8f, 0.3f)),
        nameof(SpellTotem) => Assembly(FallingTotem(), Wake(Hues.Lemon, 1, 0.25f)),
        _ => throw new ArgumentException($"{projectile.Name} has no model.", nameof(projectile)),
    };

    /// <summary>An arrow without a trail, fletched in the army's colour.</summary>
    public static SceneObject Shaft() => Part("Arrow", mesh => mesh.Group(upright => upright
        .Cylinder(0.04f, 0.85f, PaleWood, new(0, -0.55f, 0), sides: 4)
        .Cone(0.12f, 0.3f, Steel, new(0, 0.25f, 0), sides: 4)
        .Cone(0.17f, 0.42f, Army with { Glow = 0.3f }, new(0, -0.6f, 0), sides: 4), turn: Lying));

    private static SceneObject Slug() => Part("Slug", mesh => mesh.Ball(new(0.18f, 0.18f, 0.42f), Lit(Hues.Lemon), sides: 6));

    /// <summary>
    /// The crystal is widest above its middle, so its lower taper is the longer one. The negative
    /// turn sends that end forward: of 0.7 in length, 0.49 lies ahead of the widest point.
    /// </summary>
    private static SceneObject Thorn() => Part("Thorn", mesh => mesh.Crystal(0.11f, 0.7f, Lit(Hues.Amber, 0.4f), turn: -Lying));

    private static SceneObject IronBall() =>
        Part("Cannonball", mesh => mesh.Ball(new(0.58f), Soot with { Gloss = 1 }, sides: 10));

    /// <summary>
    /// Unlike the grenade's shell and the flask, this body brings its own tumble, so Of must not
    /// add another.
    /// </summary>
    private static SceneObject Boulder() =>
        Part("Boulder", mesh => mesh.Ball(new(0.85f, 0.75f, 0.8f), DarkStone, sides: 7, faceted: true)).Acting(Tumble);

    private static SceneObject Shell() => Part("Grenade", mesh => mesh
        .Ball(new(0.5f), Soot with { Gloss = 1 }).Ring(0.24f, 0.08f, Warning)
        .Cylinder(0.08f, 0.14f, Gold, new(0, 0.22f, 0), sides: 5));

    /// <summary>A crust of black rock over a glowing heart.</summary>
    private static SceneObject Cinder() => Part("Cinder", mesh => mesh
        .Ball(new(0.78f), Lit(Hues.Amber, 1))
        .Repeat(14, i =>
        {
            // Spreads the 14 rocks over the ball: the pitch climbs from -81 to 81.5 degrees, while
            // steps of 137.5 degrees round the axis keep neighbours from lining up.
            var way = Quaternion.Euler(i * 12.5f - 81, i * 137.5f, 0);
            // Rocks centred 0.28 out reach 0.45 to 0.51 from the middle, past the heart's radius
            // of 0.39, and the heart glows through the gaps between them.
            mesh.Ball(new(0.34f + i % 3 * 0.06f), Color.Hex(0x7A3226).Darker(i % 2 * 0.3f), way * Vector3.Forward * 0.28f,
                new(i * 40, i * 70, 0), sides: 5, faceted: true);
        }))
        .Acting(Tumble);

    /// <summary>
    /// The three side crystals are set round the upright axis before the group is laid down. They
    /// sit at the upper end, which trails once the long point is turned forward.
    /// </summary>
    private static SceneObject Icicle() => Part("Icicle", mesh => mesh.Group(upright => upright
        .Crystal(0.42f, 2.4f, Lit(Hues.Ice, 0.4f))
        .Round(3, _ => upright.Crystal(0.2f, 1.2f, Lit(Color.White, 0.4f), new(0, 0.7f, 0.45f), new(15, 0, 0))), turn: -Lying));

    private static SceneObject Flask() => Part("Flask", mesh => mesh
        .Ball(new(1.2f), Lit(Hues.Energy, 0.5f), sides: 12)
        .Cylinder(0.22f, 0.45f, Lit(Hues.Ice, 0.3f), new(0, 0.5f, 0))
        .Ring(0.25f, 0.12f, Gold, new(0, 0.92f, 0))
        .Cylinder(0.17f, 0.25f, Wood, new(0, 0.92f, 0), top: 0.22f));

    private static SceneObject FallingTotem()
    {
        var totem = TotemProp.Build();
        // Points the foot along +z, so the totem travels base first.
        totem.LocalEulerAngles = -Lying;
        // The mesh has a head in the army's paint, and this material gives it a neutral colour
        // instead. Only this object's renderer changes, not the shared mesh.
        totem.Require<MeshRenderer>().Material = Unclaimed;
        return totem;
    }

    /// <summary>
    /// The white core is the same mesh for any colour, and the tint comes from halo and trail. The
    /// trail is a third of the halo's size: 1.5 gives 0.5.
    /// </summary>
    private static SceneObject Orb(Color color, float size) =>
        Assembly(Halo(color, size), Part("Orb", mesh => mesh.Ball(new(0.34f), Lit(Color.White, 1))), Wake(color, size / 3, 0.2f));

    /// <summary>
    /// The trail fades to the same colour at zero alpha, so it thins out without shifting in hue.
    /// Its length is speed times seconds.
    /// </summary>
    private static SceneObject Wake(Color color, float width, float seconds) => new SceneObject("Wake")
        .With(new TrailRenderer { Time = seconds, Width = width, MinPointDistance = 0.3f,
            Gradient = Gradient.Of(color, color.WithAlpha(0)) });

    /// <summary>
    /// Sets the scale on the given object and returns that same object. A trail added beside it
    /// keeps the width it was given.
    /// </summary>
    private static SceneObject Enlarged(this SceneObject part, float scale)
    {
        part.LocalScale = new(scale);
        return part;
    }
}
