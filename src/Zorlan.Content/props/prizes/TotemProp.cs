/*
 * Builds the totem as a single part with its mesh renderer on the root, which the falling totem
 * among the projectiles relies on to swap the material.
 */
using static Zorlan.Content.PropKit;
using static Zorlan.Content.PropPaints;

namespace Zorlan.Content;

/// <summary>A winged pole of two carved heads, with a face on either side.</summary>
internal static class TotemProp
{
    public static SceneObject Build() => Part("Totem", mesh => mesh
        .Cylinder(0.55f, 0.2f, DarkStone, top: 0.48f, sides: 6, faceted: true)
        .Head(0.6f, Wood).Head(1.4f, Army)
        .Pair(side => side.Slab(
            [new(0.3f, 1.2f), new(0.75f, 1.3f), new(0.72f, 1.48f), new(1, 1.6f), new(0.95f, 1.76f), new(1.2f, 2.05f),
                new(0.3f, 1.75f)],
            0.14f, Linen))
        .Crystal(0.22f, 0.65f, Gold, new(0, 2.05f, 0)));

    /// <summary>
    /// Heads are 0.78 high and centred 0.8 apart, at 0.6 and 1.4, so a gap of 0.02 parts them. The
    /// face is modelled once at +z and repeated after a half turn.
    /// </summary>
    private static MeshBuilder Head(this MeshBuilder mesh, float height, Paint paint) => mesh
        .Box(new(0.76f, 0.78f, 0.7f), paint, new(0, height, 0), bevel: 0.12f)
        .Round(2, _ => mesh
            .Pair(side => side.Box(new(0.2f, 0.14f, 0.08f), Lit(Hues.Lemon), new(0.17f, height + 0.14f, 0.35f), new(0, 0, 18)))
            .Cone(0.1f, 0.28f, Gold, new(0, height, 0.32f), Lying, sides: 4)
            .Box(new(0.42f, 0.12f, 0.06f), Soot, new(0, height - 0.22f, 0.34f)));
}
