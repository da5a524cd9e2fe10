/*
 * Stacks three pagoda storeys on a granite base, with a gateway, trees and corner houses around
 * them. The storeys share the centre z 0.8 and shrink upwards.
 */
namespace Zorlan.Content;

/// <summary>A tower of sweeping roofs on a stone base among flowering trees.</summary>
internal static class BlossomCastle
{
    private static readonly Paint Lacquer = new(Color.Hex(0xE5413A), Gloss: 0.5f);
    private static readonly Paint Granite = Color.Hex(0xA9AEBF);

    /// <summary>
    /// The base is a four-sided drum, turned by 45 degrees so that a flat side and not a corner
    /// meets the stairs. Each storey starts 0.4 above the walls below it to leave room for the
    /// roof: 1.2 + 2.4 + 0.4 = 4, then 4 + 1.7 + 0.4 = 6.1.
    /// </summary>
    public static Mesh[] Build() => Mason.Build("Blossom", stone: 0xFFF8EE, roof: 0x3E7F8F, trim: 0xD8483C, Mason.Shadow,
        m => m.At(0, 0.7f, s => s.Drum(0, 0, 5.2f, 1.2f, Granite, top: 4.6f, sides: 4), yaw: 45).Using(otherTrim: Granite)
            .Stairs(0, -2.5f, 1.7f, 1.2f),
        m => m.Pair(s => s.Drum(1, -4.3f, 0.17f, 2.3f, Lacquer).Column(2, -4, 0.7f).Ball(2, 0.95f, -4, 0.5f, Mason.Candlelight))
            .Block(0, -4.3f, 2.6f, 0.2f, 0.2f, Lacquer, 1.7f).Block(0, -4.3f, 3.2f, 0.4f, 0.28f, m.Roof, 2.25f),
        m => m.Pair(s => s.Tree(3.6f, -3.6f, 1.25f, 0xFFA9CF).Tree(4.4f, 0.8f, 1.4f, 0xFFC4DE)),
        m => m.Pair(s =>
            s.Row(2.65f, -1.9f, 2.65f, 3.3f, 2, corner => corner.House(0, 0, 1.3f, 1.3f, 1.7f, Top.Pagoda), y: 1.2f)),
        m => m.House(0, 0.8f, 3.6f, 3.4f, 2.4f, Top.Pagoda, y: 1.2f).Gate(0, -0.95f, 1, y: 1.2f, leaves: Mason.Gold),
        m => m.House(0, 0.8f, 2.6f, 2.4f, 1.7f, Top.Pagoda, y: 4),
        m => m.House(0, 0.8f, 1.7f, 1.6f, 1.6f, Top.Pagoda, y: 6.1f).Shard(0, 0.8f, 0.1f, 1.5f, Mason.Gold, 8.6f)
            .Drum(0, 0.8f, 0.34f, 0.1f, Mason.Gold, 9).Drum(0, 0.8f, 0.25f, 0.1f, Mason.Gold, 9.3f));
}
