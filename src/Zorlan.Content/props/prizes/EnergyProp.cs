/*
 * Builds the energy prize from a still bed, a hovering drop, a halo and glitter. Only the drop
 * carries the clip, so the glow and the sparks keep their place while it bobs between 1.48 and
 * 1.72.
 */
using static Zorlan.Content.EffectKit;
using static Zorlan.Content.PropKit;
using static Zorlan.Content.PropPaints;

namespace Zorlan.Content;

/// <summary>A drop of energy that hovers over a bed of crystals.</summary>
internal static class EnergyProp
{
    /// <summary>
    /// The turn runs a quarter cycle out of step with the rise, so the two do not reach their
    /// extremes together.
    /// </summary>
    public static SceneObject Build() => Assembly(
        Part("Energy bed", mesh => mesh
            .Cylinder(0.75f, 0.28f, DarkStone, top: 0.62f, sides: 6, faceted: true)
            .Cylinder(0.45f, 0.32f, Lit(Hues.Violet.Darker(0.4f)), sides: 6)
            .Round(5, i => mesh.Crystal(0.17f, 0.7f + i % 2 * 0.25f, Lit(Hues.Violet.Darker(0.15f), 0.15f), new(0, 0.35f, 0.6f),
                new(28, 0, 0)))),
        Part("Energy drop", Drop, new(0, 1.6f, 0))
            .Acting(Clip.Loop("Hover", 2.2f).MoveY(Keys.Wave(0.12f)).TurnY(Keys.Wave(20, phase: 0.25f))),
        Halo(Hues.Energy.WithAlpha(0.6f), 2.6f, new(0, 1.2f, 0.3f)),
        Effect(Glitter(Color.White, 0.7f, rate: 4).At(0, 1.3f, 0)));

    /// <summary>
    /// Body and bolt are tilted as one group. The bolt reaches z -0.57, just past the body's widest
    /// radius of 0.55, so it shows on the surface.
    /// </summary>
    private static MeshBuilder Drop(MeshBuilder mesh) => mesh.Group(drop => drop
        .Lathe([new(0, -0.55f), new(0.35f, -0.45f), new(0.55f, -0.15f), new(0.5f, 0.2f), new(0.22f, 0.65f), new(0, 1)],
            Lit(Hues.Energy, 0.3f), sides: 12)
        .Slab([new(0.15f, 0.38f), new(-0.24f, -0.1f), new(-0.03f, -0.1f), new(-0.14f, -0.42f), new(0.25f, 0.07f),
            new(0.04f, 0.07f)],
            0.3f, Lit(Color.White, 1), new(0, 0, -0.42f)), turn: new(35, 0, 0));
}
