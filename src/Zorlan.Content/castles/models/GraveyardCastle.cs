/*
 * Builds the abbey as seven meshes, each from one lambda that Mason.Build runs against its own
 * fresh mesh. Pair mirrors the fences, tombs, chapels, buttresses and spires, so only one side is
 * written out. GhostLight is also the glass paint, so recolouring it changes windows, orbs and
 * side gates together.
 */
namespace Zorlan.Content;

/// <summary>A buttressed abbey with twin spires among the tombs.</summary>
internal static class GraveyardCastle
{
    private static readonly Paint GhostLight = new(Color.Hex(0x8CFFD8), Glow: 0.9f);

    /// <summary>
    /// The last tower starts at y 4.6, below the nave's ridge at 3.8 + 0.6 * 2.8 = 5.48, so it
    /// rises out of the roof.
    /// </summary>
    public static Mesh[] Build() => Mason.Build("Graveyard", stone: 0x9C9CBC, roof: 0x55418F, trim: 0x666488, GhostLight,
        m => m.Pair(s => s.Fence(1.1f, -4.4f, 3.6f, -3.4f, 1.2f, Mason.Shadow).Fence(3.6f, -3.4f, 4.6f, -0.8f, 1.2f, Mason.Shadow)
            .Column(1.1f, -4.4f, 1.6f).Ball(1.1f, 1.85f, -4.4f, 0.45f, GhostLight)),
        m => m.Pair(s => s.At(2, -3.1f, Tomb, lean: 8).At(3, -2.4f, Tomb, lean: -10)),
        m => m.Pair(s => s.House(3.4f, 0.2f, 1.4f, 1.9f, 1.5f, Top.Gable).Gate(3.4f, -0.78f, 0.65f, leaves: GhostLight)),
        m => m.House(0, 1.1f, 2.8f, 5, 3.8f, Top.Gable).Gate(0, -1.5f, 1.15f).Stairs(0, -1.6f, 1.9f, 0.3f, run: 3),
        m => m.Pair(s => s.Row(2.6f, 1.7f, 2.6f, 3.3f, 2, pier => pier.Shard(0, 0, 0.36f, 3.6f, s.Stone)
            .Beam(0.16f, s.Trim, new(0, 2.1f, 0), new(-0.5f, 3, 0), new(-1.3f, 3.4f, 0)))),
        m => m.Pair(s => s.House(1.75f, -1.1f, 1.25f, 1.25f, 4.9f, Top.Spire)),
        m => m.Tower(0, 2, 0.85f, 2.4f, Top.Spire, y: 4.6f, flag: true, sides: 6));

    /// <summary>
    /// Built round the origin, because the calling At moves and leans it as a whole.
    /// </summary>
    private static void Tomb(Mason m) => m.Arch(0.6f, 0.9f, 0.22f, m.Stone).Block(0, -0.5f, 0.6f, 0.8f, 0.14f, m.Trim);
}
