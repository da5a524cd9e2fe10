/*
 * Fakes a hole with stacked discs that get smaller and darker as they rise, inside a raised earth
 * rim with rubble round it.
 */
using static Zorlan.Content.PropKit;
using static Zorlan.Content.PropPaints;

namespace Zorlan.Content;

/// <summary>A hole. The ground is not cut: ever darker discs, each nearer the viewer, stand for its depth.</summary>
internal static class PitProp
{
    private const int Layers = 5;

    private static readonly Color Earth = Color.Hex(0x8A5A3A);
    private static readonly Color Depths = Color.Hex(0x0E0A1C);

    public static SceneObject Build(float radius) => Part($"Pit {radius}", mesh => mesh
        .Repeat(Layers, i =>
        {
            // Runs from 0 to 1, so Layers must be more than 1. The last disc has 0.7 of the radius
            // and is shifted by 0.27, reaching 0.97, so it stays within the first.
            var depth = i / (Layers - 1f);
            mesh.Cylinder(radius * (1 - 0.3f * depth), Floor + i * 0.012f, Color.Lerp(Earth, Depths, 0.2f + 0.8f * depth),
                new(0, 0, -0.27f * radius * depth), new(0, i * 17, 0), sides: 14);
        })
        .Lathe([new(radius + 0.4f, 0), new(radius + 0.12f, 0.26f), new(radius - 0.08f, Floor)], Earth.Lighter(0.15f), sides: 14,
            faceted: true)
        .Rubble((int)(radius * 7), (radius + 0.1f, radius + 0.35f), (0.28f, 0.55f), DarkStone));
}
