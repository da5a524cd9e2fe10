/*
 * Describes the volcano as a Biome in which lava serves as the water, both at the shore and in
 * ponds and rivers. Build reuses its own shapes at other sizes: fangs at 0.4 become low glass, and
 * one vent shape is both undergrowth and the landmark's cone. The first Tall and Low entries,
 * columns and a small vent, also dress crags and rocks in ObstacleModels.
 */
using static Zorlan.Content.Barriers;
using static Zorlan.Content.Carver;
using static Zorlan.Content.Flora;
using static Zorlan.Content.Pigments;

namespace Zorlan.Content;

/// <summary>Cracked ash in a lake of lava, with basalt columns, vents and smoking cones.</summary>
internal static class VolcanoBiome
{
    public static readonly FieldPaint Field =
        new(Ground: 0x8A8090, PlayerGround: 0x6FB4FF, EnemyGround: 0xF28A8E, PatternColor: 0xC4B8C0, GroundPatterns.Cracks);

    private static readonly Liquid Lava = Liquid.Of(0xFFE666, 0xFF9420, 0xD93A14, glow: 0.85f);
    private static readonly Paint Basalt = Hue(0x6E6585, 0x352D47);
    private static readonly Paint Obsidian = Shiny(0x5A4780, 0x1F1830);
    private static readonly Paint Fire = Glowing(0xFFD23F, 0xFF5A1E);

    /// <summary>
    /// The landmark's smoke is placed at 4 and 4.9, above the vent's rim at 2.8 * 1.05 = 2.94. In
    /// the boulder, the glowing rock is slightly wider than the basalt but only 0.4 high, so it
    /// shows round the foot.
    /// </summary>
    public static Biome Build() => new()
    {
        Light = Daylight(sun: 0x755233, sky: 0xA8A8C4, haze: 0xB8452E, slant: -0.5f), SkyTop = Rgb(0x47284F), Horizon =
            Rgb(0xFF9552),
        Ground = Rgb(Field.Ground), Patch = Rgb(0x6E6478), Road = Rgb(0xB0A19E), Earth = Rgb(0x4A3540),
        Stone = Rgb(0x6E6585), Timber = Rgb(0x9C8F99), Accent = Rgb(0xF0782B), Water = Lava,
        Terrain = Terrain.Shore(land: 0x4F465E, wet: 0x6B2F2B, Lava, width: 1.9f), Openness = 1.1f,
        Tall = [Columns(), Fangs(), BareTree(Hue(0x4A3A42, 0x241C26))],
        Low = [Vent(0.7f), Stones(Basalt), Make("Glass", c => c.Put(Fangs(), 0, 0, 0, 0.4f))],
        Tufts = [Pebbles(Basalt), Grass(Fire, 0.32f), Pebbles(Obsidian)],
        Afloat = [Crust(), Ripple(Lava), Crust(), Columns(), Make("Bubble", c => c.Dome(0, 0, 0, 0.3f, 0.22f, Fire, 6))],
        Landmark = Make("Cone", c => c.Put(Vent(2.8f), 0, 0, 0).Puff(0.2f, 4, 0.3f, 1.1f, Hue(0xB8AEB8))
            .Puff(0.8f, 4.9f, 0.6f, 1.5f, Hue(0xD1C9D1))),
        Boulder = Make("Clinker", c => c.Rock(0, 0, 0, 2, 1.7f, Basalt).Rock(0, 0, 0, 2.1f, 0.4f, Glowing(0xFF7A1E, 0xC22E14))),
        Fence = Kerb(Basalt),
        Hedge = Make("Spikes", c => c.Row(3, (s, i) => s.Shard(0, 0, 0.42f, 1.1f, Obsidian, tilt: 20 - 20 * i)
            .Cone(0.3f, 0, -0.35f, 0.18f, 0.4f, Fire, 4))),
        Wall = Battlements(Basalt, Fire),
    };

    /// <summary>
    /// The side columns climb with i to 0.8, 1.22, 1.64 and 2.06, so the middle one at 2.8 stays
    /// the tallest.
    /// </summary>
    private static Mesh Columns() => Make("Columns", c => c.Drum(0, 0, 0.3f, 0.65f, 2.8f, Basalt, sides: 5)
        .Around(4, (s, i) => s.Drum(0.8f, 0, 0, 0.52f, 0.8f + 0.42f * i, Basalt, sides: 5), from: 60));

    private static Mesh Fangs() => Make("Fangs", c => c.Cone(0, 0, 0, 0.8f, 3.6f, Obsidian, 5)
        .Pair(s => s.At(0.6f, -0.1f, -0.2f, fang => fang.Cone(0, 0, 0, 0.5f, 2, Obsidian, 4), lean: -20)));

    private static Mesh Crust() =>
        Make("Crust", c => c.Drum(0, 0, 0, 0.6f, 0.15f, Basalt, 0.5f, 5).Drum(0.85f, 0, 0.2f, 0.28f, 0.1f, Basalt, sides: 4));

    /// <summary>
    /// The profile points are radius and height, ending in a rim at 0.4 and 1.05, and the fire dome
    /// of radius 0.39 just fits inside. Each flow's three points run down the same slope, so a
    /// change to the profile needs one to the flows as well.
    /// </summary>
    private static Mesh Vent(float size) => Make("Vent", c => c.At(0, 0, 0, s => s
        .Turned(0, 0, 0, Basalt, 8, new(1, -0.05f), new(0.6f, 0.45f), new(0.4f, 1.05f)).Dome(0, 1, 0, 0.39f, 0.12f, Fire)
        .Around(2, (flow, _) => flow.Limb(0.11f, 0.05f, Fire, new(0, 1.03f, -0.35f), new(0.06f, 0.47f, -0.56f),
            new(-0.05f, 0, -0.92f)), from: 15),
        size: size));
}
