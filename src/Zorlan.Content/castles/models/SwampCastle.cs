/*
 * Builds the swamp castle in five meshes: the deck with its posts and stairs, the toadstool
 * towers, a hut with a cauldron, and the crooked tower in two parts. The buildings are placed
 * relative to Deck, and their leans make them crooked.
 */
namespace Zorlan.Content;

/// <summary>A crooked tower and toadstool houses on a deck above the mire.</summary>
internal static class SwampCastle
{
    /// <summary>
    /// The top of the planks. Changing it moves the stairs, posts and buildings together.
    /// </summary>
    private const float Deck = 1.25f;

    private static readonly Paint Brew = new(Color.Hex(0xB6FF5C), Glow: 0.9f);

    /// <summary>
    /// Ten posts starting at 18 degrees straddle the front and leave room for the stairs. The upper
    /// tower starts at Deck + 3.1, sunk 0.1 into the lower one, which is 3.2 high.
    /// </summary>
    public static Mesh[] Build() => Mason.Build("Swamp", stone: 0xD5CFA8, roof: 0x7B4FC4, trim: 0x6B5B3C, Brew,
        m => m.Drum(0, 0.2f, 4.1f, 0.28f, Mason.Timber, Deck - 0.28f, sides: 10).Stairs(0, -3.6f, 1.5f, Deck)
            .Around(10,
                (s, _) => s.Drum(0, -3.9f, 0.2f, Deck + 0.55f, s.Trim, sides: 6).Ball(0, Deck + 0.65f, -3.9f, 0.26f, Brew), 18),
        m => m.Using(otherRoof: Color.Hex(0xE8504A)).At(-2.5f, -1, s => s.Tower(0, 0, 0.85f, 1.9f, Top.Toadstool), Deck, lean: 6)
            .At(-2.2f, 2, s => s.Tower(0, 0, 0.6f, 3.6f, Top.Toadstool), Deck, lean: 9),
        m => m.Using(Mason.Timber, Color.Hex(0x7DAA48))
            .At(2.4f, 0.5f, s => s.House(0, 0, 1.8f, 2.6f, 1.7f, Top.Gable), Deck, yaw: 20, lean: -4)
            .Ball(1.7f, Deck + 0.5f, -2.2f, 1.3f, Mason.Shadow, 0.85f).Drum(1.7f, -2.2f, 0.5f, 0.14f, Brew, Deck + 0.92f),
        m => m.At(0, 0.4f, s => s.Tower(0, 0, 1.3f, 3.2f, Top.Flat).Gate(0, -1.3f, 0.9f), Deck, lean: 5),
        m => m.At(-0.3f, 0.4f, s => s.Tower(0, 0, 1.05f, 2.2f, Top.Flat).Drum(0, 0, 2, 0.2f, s.Roof, 2.15f, top: 1.7f)
            .Drum(0, 0, 1.12f, 0.4f, Mason.Gold, 2.3f, top: 1)
            .Horn(1.05f, s.Roof, new(0, 2.3f, 0), new(0, 3.3f, 0), new(-0.3f, 4.2f, 0), new(-1, 4.7f, 0), new(-1.6f, 4.4f, 0)),
            Deck + 3.1f, lean: -9));
}
