/*
 * Builds two bombs, a mine and a stack of kegs, as a mesh with one lively extra: a blinking halo
 * on the mine, sparks on the kegs. The sparks are placed at the end point of the upper fuse, (0.3,
 * 1.75, 0.4), so the two have to be moved together.
 */
using static Zorlan.Content.EffectKit;
using static Zorlan.Content.PropKit;
using static Zorlan.Content.PropPaints;

namespace Zorlan.Content;

/// <summary>The bombs that a battlefield is laid with.</summary>
internal static class BombProps
{
    /// <summary>
    /// Grows from 0.2 to full size and back by the key at 0.5, then rests small until the loop
    /// restarts. It acts on the halo, not on the mine's mesh.
    /// </summary>
    private static readonly Clip Blink = Clip.Loop("Blink", 0.9f).Scale(0.2f, (0.15f, 1), (0.5f, 0.2f));

    public static SceneObject Mine() => Assembly(
        Part("Mine", mesh => mesh
            .Round(12, i => mesh.Box(new(0.36f, 0.26f + i % 2 * 0.04f, 0.22f), i % 2 == 0 ? Gold : Soot, new(0, 0, 0.62f)))
            .Ball(new(1.1f, 0.85f, 1.1f), Iron, new(0, 0.08f, 0), sides: 10)
            .Round(6, _ => mesh.Cone(0.1f, 0.3f, Steel, new(0, 0.3f, 0.38f), new(45, 0, 0), sides: 5))
            .Ball(new(0.36f), Lit(Warning.Color), new(0, 0.52f, 0))),
        Halo(Warning.Color, 1.7f, new(0, 0.8f, -0.2f)).Acting(Blink));

    /// <summary>A stack of red kegs, with a fuse that runs to the dummy's place.</summary>
    public static SceneObject PowderKegs() => Assembly(
        Part("Powder kegs", mesh => mesh
            .Pair(side => side.Group(keg => keg.Keg(), new(0.72f, 0, 0.1f), scale: new(0.72f)))
            .Group(keg => keg.Keg(), new(0, 0, 0.45f), scale: new(1.1f))
            .Tube([new(0, 1.25f, 0.45f), new(0.05f, 1.6f, 0.45f), new(0.3f, 1.75f, 0.4f)], 0.05f, Linen)
            .Tube([new(0.7f, 0.12f, -0.2f), new(0.8f, 0.12f, -0.7f), new(0.4f, 0.12f, -1), new(0, 0.12f, -1)], 0.05f, Linen)),
        Effect(Fizz().At(0.3f, 1.75f, 0.4f)));

    /// <summary>
    /// Modelled once at full size; PowderKegs scales it to 0.72 for the side pair and 1.1 for the
    /// middle.
    /// </summary>
    private static MeshBuilder Keg(this MeshBuilder mesh) => mesh.Cask(Warning, Soot)
        .Cylinder(0.3f, 0.06f, Soot, new(0, 1.12f, 0))
        .Pair(side => side.Box(new(0.5f, 0.04f, 0.1f), Gold, new(0, 1.19f, 0), new(0, 45, 0)));
}
