/*
 * Builds either end of a portal from the same parts: a glowing floor, a stone ring with four
 * crystals, a turning whirl and rising motes. The flag picks the name and colour, the whirl's
 * direction and the way the motes travel.
 */
using static Zorlan.Content.EffectKit;
using static Zorlan.Content.PropKit;
using static Zorlan.Content.PropPaints;

namespace Zorlan.Content;

/// <summary>A whirl in a ring of stones: violet and drawing in at the entry, mint and welling up at the exit.</summary>
internal static class PortalProp
{
    public static SceneObject Build(bool isEntry)
    {
        var (name, light) = isEntry ? ("Portal entry", Hues.Violet) : ("Portal exit", Hues.Mint);
        // The exit uses these as they are. The entry takes a copy with negative speed and starts
        // it 1.6 up, so its motes move back toward the floor.
        var motes = Rising(EffectSprites.Spark, light.Lighter(0.5f), 0.5f, 0.9f, rate: 7) with { Swirl = 200 };
        return Assembly(
            Part(name, mesh => mesh
                .Cylinder(1.15f, Floor, Lit(light.Darker(0.45f)), sides: 16)
                .Cylinder(0.4f, Floor + 0.01f, Lit(light.Lighter(0.4f)), sides: 12)
                .Round(12, i => mesh.Box(new(0.64f, 0.3f, 0.34f), DarkStone.Shade(i), new(0, 0.1f, 1.22f), bevel: 0.07f))
                .Round(4, _ => mesh.Cylinder(0.26f, 0.55f, Stone, new(0, 0, 1.3f), top: 0.2f, sides: 4, faceted: true)
                    .Crystal(0.17f, 0.6f, Lit(light, 0.6f), new(0, 0.85f, 1.3f)), from: 45)),
            GroundPicture(EffectSprites.Whirl, 2.2f, light.Lighter(0.35f), new(0, 0.05f, 0)).Turning(1.6f, isEntry ? 360 : -360),
            Effect(isEntry ? (motes with { Speed = (-2, -1.5f) }).At(0, 1.6f, 0) : motes));
    }
}
