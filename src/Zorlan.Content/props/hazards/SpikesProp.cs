/*
 * Builds a spike hazard of a given size from two shared meshes, a still plate and a moving set of
 * cones. Grid places both the sockets and the cones, so they line up while the clip moves only the
 * cones. The mesh names carry the size because the kit shares meshes by name, and two sizes under
 * one name would show the same shape.
 */
using static Zorlan.Content.PropKit;
using static Zorlan.Content.PropPaints;

namespace Zorlan.Content;

/// <summary>An iron plate with a striped edge, whose spikes keep jabbing.</summary>
internal static class SpikesProp
{
    private const float Spacing = 0.75f;

    private static readonly Clip Jab = Clip.Loop("Jab", 1.3f)
        .MoveY(0, (0.55f, 0), (0.8f, -0.35f), (0.9f, -0.35f), (1, 0, Glide.Out));

    public static SceneObject Build(Vector2 size) => Assembly(
        Part($"Spike plate {size}", mesh => mesh.Box(size.AtHeight(0.26f), Iron, bevel: 0.06f)
            .Round(2, _ => mesh.Edge(size.X, size.Y / 2)).Round(2, _ => mesh.Edge(size.Y, size.X / 2), from: 90)
            .Grid(size, at => mesh.Cylinder(0.26f, 0.15f, Soot, at, sides: 6))),
        Part($"Spikes {size}", mesh => mesh.Grid(size, at => mesh.Cone(0.22f, 0.85f, Steel, at, sides: 5, faceted: true)))
            .Acting(Jab));

    private static MeshBuilder Edge(this MeshBuilder mesh, float length, float distance)
    {
        // Setting the lowest bit makes the count odd, so both ends are gold and a tiny edge still
        // gets one stripe: length 3 gives 6, then 7.
        var stripes = (int)(length / 0.45f) | 1;
        return mesh.Repeat(stripes, i =>
            mesh.Box(new(length / stripes, 0.36f, 0.2f), i % 2 == 0 ? Gold : Soot, new(Along(i, stripes, length), 0, distance)));
    }

    private static MeshBuilder Grid(this MeshBuilder mesh, Vector2 size, Action<Vector3> add)
    {
        // A side of 2 leaves 1.8 inside, which holds two columns, at -0.45 and 0.45.
        var inside = size - new Vector2(0.2f);
        var (columns, rows) = (Math.Max(1, (int)(inside.X / Spacing)), Math.Max(1, (int)(inside.Y / Spacing)));
        return mesh.Repeat(columns * rows,
            i => add(new(Along(i % columns, columns, inside.X), 0, Along(i / columns, rows, inside.Y))));
    }

    private static float Along(int index, int count, float length) => ((index + 0.5f) / count - 0.5f) * length;
}
