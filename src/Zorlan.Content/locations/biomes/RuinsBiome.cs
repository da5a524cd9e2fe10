/*
 * Assembles the ruins biome from marble, ivy and terracotta meshes carved in code. Build stores
 * them in a new Biome, carving the rubble, balustrade and footing in place. Column is the shared
 * part: it serves whole or broken as a tall prop, lies behind the ivy in the rubble and carries
 * the temple. Its height rules therefore reach into other meshes, above all Temple, whose roof is
 * placed by fixed numbers.
 */
using static Zorlan.Content.Barriers;
using static Zorlan.Content.Carver;
using static Zorlan.Content.Flora;
using static Zorlan.Content.Pigments;

namespace Zorlan.Content;

/// <summary>An overgrown marble forum with columns, olive trees and a fallen temple.</summary>
internal static class RuinsBiome
{
    public static readonly FieldPaint Field =
        new(Ground: 0xDEDAC4, PlayerGround: 0x8DC0F1, EnemyGround: 0xF89590, PatternColor: 0xD4D9C4, GroundPatterns.Flagstones);

    private static readonly Liquid Water = Liquid.Of(0xF0FFFF, 0x66D6E8, 0x3399C9);
    private static readonly Paint Marble = Hue(0xFFFAEB, 0xC4BBA4);
    private static readonly Paint Ivy = Hue(0x7FC752, 0x35803F);
    private static readonly Paint Terracotta = Hue(0xE3824F);

    /// <summary>
    /// The footing's two blocks differ by i, 0.55 and 0.8 high. The ivy starts at 0.3 within the
    /// lower one, so it seems to grow out of the stone.
    /// </summary>
    public static Biome Build() => new()
    {
        Light = Daylight(sun: 0x6B5C38, sky: 0xA6B0D1, haze: 0xFFF0CC, slant: -0.62f), SkyTop = Rgb(0x4FA0E8), Horizon =
            Rgb(0xFFF3D6),
        Ground = Rgb(Field.Ground), Patch = Rgb(0xA8CC7F), Road = Rgb(0xF5EBD1), Earth = Rgb(0xA89C80),
        Stone = Rgb(0xE3DBC4), Timber = Rgb(0xE0D6BD), Accent = Terracotta.Color, Water = Water,
        Terrain = Terrain.Bank(earth: 0xD9D0B8, near: 0x9CC763, far: 0x6B9E52), Openness = 0.9f,
        Tall = [Column(3.2f, whole: true), Olive(), Column(1.8f, whole: false), Olive(), Portal()],
        Low = [Bush(Ivy), Fallen(), Amphora(), Stones(Marble)],
        Tufts = [Grass(Ivy), Grass(Ivy, 0.4f), Pebbles(Marble), Flowers(0xFF6B4F, 0x47332E)],
        Afloat = [LilyPad(0x74BF57, 0xFFFFFF), Ripple(Water)],
        Landmark = Temple(),
        Boulder = Make("Rubble", c => c.Box(0, 0, 0, 1.7f, 0.7f, 1.6f, Marble, 0.1f)
            .Put(Column(1.1f, whole: false), 0, 0.6f, 0, 1, 25).Dome(0.7f, 0, -0.6f, 0.5f, 0.9f, Ivy)),
        Fence = Make("Balustrade", c => c.Row(3, (s, _) => s.Drum(0, 0, 0, 0.2f, 0.6f, Marble, 0.12f, 4))
            .Box(0, 0.6f, 0, 1.9f, 0.16f, 0.36f, Marble)),
        Hedge = Make("Footing", c => c.Row(2, (s, i) => s.Box(0, 0, 0, 0.96f, 0.55f + 0.25f * i, 0.9f, Marble, 0.1f))
            .Put(Bush(Ivy), -0.6f, 0.3f, 0, 0.7f)),
        Wall = Roofed(Marble, Terracotta),
    };

    /// <summary>
    /// Height is where the shaft ends, not the full height: a whole column adds a capital of 0.3,
    /// so 3.2 gives 3.5 of marble.
    /// </summary>
    private static Mesh Column(float height, bool whole) => Make("Column", c =>
    {
        // The base takes the first 0.3 and the shaft the rest, so height must be more than 0.3.
        // The smallest passed here is 1, which leaves a shaft of 0.7.
        c.Box(0, 0, 0, 1.25f, 0.3f, 1.25f, Marble).Drum(0, 0.3f, 0, 0.48f, height - 0.3f, Marble, 0.42f, 8);
        // A whole column gets a square capital with ivy on it, while a broken one ends in a rough
        // rock, slightly off centre.
        if (whole)
            c.Box(0, height, 0, 1.15f, 0.3f, 1.15f, Marble).Dome(0.25f, height + 0.25f, -0.2f, 0.45f, 0.3f, Ivy, 6);
        else
            c.Rock(0.08f, height, 0, 0.59f, 0.35f, Marble);
    });

    private static Mesh Olive() =>
        Make("Olive", c => c.Limb(0.29f, 0.15f, Hue(0x8A7357), new(0, 0, 0), new(-0.3f, 1, 0), new(0.1f, 2.2f, 0))
        .Puff(0.2f, 2.4f, 0, 2.2f, Hue(0xB0CF7A, 0x4F8557), 0.65f)
        .Dome(-0.9f, 1.5f, -0.3f, 0.8f, 0.75f, Hue(0xB0CF7A, 0x4F8557)));

    /// <summary>
    /// The posts end at 2.5, where the lintel starts. It is 2.8 wide over posts that span 2.4, so
    /// it overhangs by 0.2 on each side.
    /// </summary>
    private static Mesh Portal() => Make("Portal", c => c.Pair(s => s.Box(0.9f, 0, 0, 0.6f, 2.5f, 0.7f, Marble))
        .Box(0, 2.5f, 0, 2.8f, 0.5f, 0.9f, Marble).Put(Bush(Ivy), -0.8f, 2.9f, 0, 0.6f));

    private static Mesh Fallen() =>
        Make("Fallen", c => c.Limb(0.4f, 0.38f, Marble, new(-0.7f, 0.32f, 0), new(0.6f, 0.32f, 0.1f)));

    private static Mesh Amphora() => Make("Amphora", c => c.Disc(0, 1.08f, 0, 0.24f, Mason.Shadow, 7)
        .Turned(0, 0, 0, Terracotta, 7, new(0.15f, 0), new(0.42f, 0.6f), new(0.16f, 0.95f), new(0.26f, 1.1f)));

    /// <summary>
    /// Two steps of 0.3 raise the floor to 0.6. The whole columns are scaled by 0.7, so they end at
    /// 0.6 + 3.5 * 0.7 = 3.05, where the gables start. A change to Column, the scale or the steps
    /// must move the gables too. The row at z -1.1 is broken, with heights 1, 1.6, 2.2 and 1 before
    /// scaling, and carries no roof.
    /// </summary>
    private static Mesh Temple() =>
        Make("Temple", c => c.Box(0, 0, 0, 5, 0.3f, 4, Marble, 0.08f).Box(0, 0.3f, 0, 4.4f, 0.3f, 3.4f, Marble, 0.08f)
        .Row(4, (s, i) => s.Put(Column(3.2f, whole: true), 0, 0.6f, 1, 0.7f)
            .Put(Column(1 + 0.6f * (i % 3), whole: false), 0, 0.6f, -1.1f, 0.7f), length: 4.4f)
        .At(0, 0, 1, top => top.Gable(3.05f, 4.6f, 1.1f, 0.9f, Terracotta).Gable(3.05f, 3.8f, 0.85f, 1, Marble)));
}
