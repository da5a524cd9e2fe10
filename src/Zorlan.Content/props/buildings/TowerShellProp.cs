/*
 * Builds a single mesh from rings round the upright axis: stakes at Radius, a chain 0.3 outside
 * them and two opposite padlocks further out still, so changing Radius moves all three together.
 */
using static Zorlan.Content.PropKit;
using static Zorlan.Content.PropPaints;

namespace Zorlan.Content;

/// <summary>The stockade and the padlocked chain round a tower that nobody owns yet.</summary>
internal static class TowerShellProp
{
    private const float Radius = 2.05f;

    public static SceneObject Build() => Part("Tower shell", mesh => mesh
        .Round(22, i =>
        {
            // The remainder runs 0, 2, 1 and repeats, so the stakes stand 1.7, 2.06 and 1.88 high.
            // The cone starts at the same height to sit on its stake.
            var height = 1.7f + i * 5 % 3 * 0.18f;
            mesh.Cylinder(0.27f, height, Wood.Shade(i), new(0, 0, Radius), sides: 6)
                .Cone(0.27f, 0.45f, PaleWood, new(0, height, Radius), sides: 6);
        })
        .Round(26, i => mesh.Box(i % 2 == 0 ? new(0.62f, 0.3f, 0.12f) : new(0.62f, 0.12f, 0.24f), Iron,
            new(0, 1.25f, Radius + 0.3f), bevel: 0.05f))
        .Round(2, _ => mesh.Group(Padlock, new(0, 0.9f, Radius + 0.55f), new(-20, 0, 0))));

    private static void Padlock(MeshBuilder mesh) => mesh
        .Ring(0.3f, 0.15f, Steel, new(0, 0.42f, 0), Lying, sides: 10)
        .Box(new(0.95f, 0.8f, 0.3f), Gold, bevel: 0.1f)
        .Ball(new(0.24f, 0.24f, 0.1f), Soot, new(0, 0.08f, 0.14f))
        .Box(new(0.1f, 0.28f, 0.05f), Soot, new(0, -0.1f, 0.14f));
}
