/*
 * Offers the meshes of solid particles, each requested from Shared under its own name with a
 * recipe for building it. They differ in shape and in glow, from 0.1 for stone and wood to 0.62
 * for fire.
 */
using static Zorlan.Content.PropKit;

namespace Zorlan.Content;

/// <summary>Solid particles, about one unit across. They are white, to be tinted, and evenly so, because they tumble.</summary>
internal static class EffectMeshes
{
    public static Mesh Puff => Shared("Puff", mesh => mesh.Ball(Vector3.One, White(glow: 0.15f)));

    public static Mesh Blaze => Shared("Blaze", mesh => mesh.Ball(Vector3.One, White(glow: 0.62f)));

    public static Mesh Chunk => Shared("Chunk", mesh => mesh.Ball(new(1.2f, 0.9f, 1), White(), sides: 5, faceted: true));

    public static Mesh Brick => Shared("Loose brick", mesh => mesh.Box(new(1.3f, 0.6f, 0.75f), White(), bevel: 0.1f));

    public static Mesh Plank => Shared("Splinter", mesh => mesh.Box(new(1.5f, 0.14f, 0.4f), White()));

    public static Mesh Shard => Shared("Shard", mesh => mesh.Crystal(0.3f, 1.3f, White(glow: 0.4f)));

    public static Mesh Coin => Shared("Loose coin", mesh => mesh.Cylinder(0.5f, 0.16f, White(glow: 0.45f) with { Gloss = 1 }));

    /// <summary>
    /// Foot gets the same white as the body, so no end of a tumbling piece looks like its
    /// underside.
    /// </summary>
    private static Paint White(float glow = 0.1f) => new(Color.White, Glow: glow) { Foot = Color.White };
}
