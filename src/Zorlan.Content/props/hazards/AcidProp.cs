/*
 * Builds a pool of the given radius from a mesh and two looping effects. Bank, acid and bright
 * middle are flat patches with the same wavy outline from Shore, each slightly higher and smaller
 * than the last so that the lower one shows as a border. Rubble count, bubble rates and emission
 * areas grow with the radius.
 */
using static Zorlan.Content.EffectKit;
using static Zorlan.Content.PropKit;
using static Zorlan.Content.PropPaints;

namespace Zorlan.Content;

/// <summary>A bubbling pool in a dark bank.</summary>
internal static class AcidProp
{
    private const int Corners = 28;

    public static SceneObject Build(float radius) => Assembly(
        Part($"Acid {radius}", mesh => mesh
            .Patch(Shore(radius + 0.35f), Color.Hex(0x4A3A5E), new(0, Floor - 0.02f, 0))
            .Patch(Shore(radius), Lit(Color.Hex(0x62B814), 0.6f), new(0, Floor - 0.005f, 0))
            .Patch(Shore(radius * 0.86f), Lit(Hues.Acid), new(0, Floor + 0.01f, 0))
            .Round(5, i => mesh.Ball(new Vector3(0.22f, 0.02f, 0.16f) * radius, Lit(Hues.Acid.Lighter(0.5f)),
                new(0, Floor + 0.01f, radius * (0.25f + i % 3 * 0.18f))))
            .Rubble((int)(radius * 5), (radius + 0.15f, radius + 0.4f), (0.22f, 0.42f), Color.Hex(0x6C5A85))),
        Effect(
            (Smoke(Hues.Acid, 0, 0.5f, 0) with
            {
                Rate = 2.5f * radius, Loops = true, Life = (0.7f, 1.2f), Gravity = 0, Shape = EmitShape.Disc(radius * 0.75f),
                SizeOverLife = Lifelines.Grow,
            }).At(0, Floor, 0),
            Rising(EffectSprites.Bubble, Hues.Acid.Lighter(0.5f), 0.45f, radius * 0.7f, rate: 2 * radius)));

    /// <summary>
    /// The waves repeat 3 and 5 times per turn; whole numbers are needed for the outline to close
    /// without a step. Together they keep the edge within a tenth of the radius.
    /// </summary>
    private static Vector2[] Shore(float radius) =>
    [
        .. from i in Enumerable.Range(0, Corners)
           let angle = MathF.Tau * i / Corners
           select new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius
               * (1 + 0.06f * MathF.Sin(3 * angle) + 0.04f * MathF.Cos(5 * angle)),
    ];
}
