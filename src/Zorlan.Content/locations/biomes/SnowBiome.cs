/*
 * Assembles the snow biome from pale light, drifting terrain and meshes carved in code. Build
 * stores the firs, ice, snowmen and igloo in a new Biome. Snow is the common paint: it lies on the
 * firs and the boulder, tops the fence and wall, and makes the snowman, so changing it recolours
 * the whole scene. Slate gives both the loose stones and the biome's Stone colour.
 */
using static Zorlan.Content.Barriers;
using static Zorlan.Content.Carver;
using static Zorlan.Content.Flora;
using static Zorlan.Content.Pigments;

namespace Zorlan.Content;

/// <summary>A snowfield among laden firs, with ice spikes, snowmen and an igloo.</summary>
internal static class SnowBiome
{
    public static readonly FieldPaint Field =
        new(Ground: 0xF0F5FA, PlayerGround: 0x7DBBFE, EnemyGround: 0xFCA4A7, PatternColor: 0xDDE7F5, GroundPatterns.Hollows);

    private static readonly Liquid Water = Liquid.Of(0xFFFFFF, 0x7ADCF5, 0x3690D9);
    private static readonly Paint Snow = Hue(0xFFFFFF, 0xCFE2F7);
    private static readonly Paint Ice = Shiny(0xD6F7FF, 0x5DB8F0);
    private static readonly Paint Slate = Hue(0x9AA6C2, 0x636E8F);

    public static Biome Build() => new()
    {
        Light = Daylight(sun: 0x57492B, sky: 0xADBDE0, haze: 0xE8F4FF, slant: 0.62f), SkyTop = Rgb(0x6FA8E8), Horizon =
            Rgb(0xEDF7FF),
        Ground = Rgb(Field.Ground), Patch = Rgb(0xD9EBFA), Road = Rgb(0xC4D4E8), Earth = Rgb(0x8FA9CF),
        Stone = Slate.Color, Timber = Rgb(0xB9835A), Accent = Rgb(0x74492F), Water = Water,
        Terrain = Terrain.Drifts(crest: 0xFFFFFF, hollow: 0xC6DCF5), Openness = 0.35f,
        Tall = [Fir(Hue(0x2F9478, 0x1B5F5C), Snow), Fir(Hue(0x3C8594, 0x1F526B), Snow), Fir(Hue(0x2F9478, 0x1B5F5C), Snow),
            Spikes(2.2f)],
        Low = [Spikes(0.8f), Snowman(), Bush(Snow, Hue(0xF0384A)), Stones(Slate)],
        Tufts = [Make("Snowball", c => c.Dome(0, 0, 0, 0.3f, 0.22f, Snow, 6)), Grass(Ice, 0.45f), Pebbles(Slate)],
        Afloat = [Make("Floe", c => c.Drum(0, 0, 0, 0.55f, 0.12f, Snow, sides: 5)
            .Drum(0.75f, 0, 0.2f, 0.22f, 0.1f, Snow, sides: 4))],
        Landmark = Igloo(), Boulder = Boulder(Slate, Snow),
        Fence = Rails(Hue(0x8A5A3A), Snow), Hedge = Shrubs(Hue(0xFFFFFF, 0x2A7F6E), Hue(0xF0384A)), Wall = Battlements(Ice, Snow),
    };

    /// <summary>
    /// Size scales the whole group, so the central shard of 1.5 becomes 3.3 long as a tall prop at
    /// 2.2, and 1.2 as a low one at 0.8.
    /// </summary>
    private static Mesh Spikes(float size) => Make("IceSpikes", c => c.At(0, 0, 0, s => s
        .Shard(0, 0, 0.28f, 1.5f, Ice).Shard(0.3f, -0.1f, 0.2f, 0.9f, Ice, -18)
        .Shard(-0.28f, 0, 0.18f, 0.7f, Ice, 20), size: size));

    /// <summary>
    /// The green scarf spans 0.72 to 0.86 and so covers the top of the body at 0.85, where the head
    /// meets it. The nose narrows from 0.09 to 0.01 as it points along negative z.
    /// </summary>
    private static Mesh Snowman() => Make("Snowman", c => c.Dome(0, 0, 0, 0.6f, 0.85f, Snow).Puff(0, 1.1f, 0, 0.69f, Snow, 1)
        .Drum(0, 0.72f, 0, 0.4f, 0.14f, Hue(0x3FBF6A)).Drum(0, 1.35f, 0.05f, 0.24f, 0.35f, Mason.Shadow)
        .Limb(0.09f, 0.01f, Hue(0xFF8A1F), new(0, 1.12f, -0.25f), new(0, 1.15f, -0.7f)));

    private static Mesh Igloo() => Make("Igloo", c =>
    {
        for (var course = 0; course < 4; course++)
        {
            // Courses follow a circle in steps of 0.36 radians, and each one's top radius is the
            // next one's base: 2.3, 2.15, 1.73, 1.08 and finally 0.3. The fourth ends at 1.44,
            // just short of a quarter turn. A fifth would pass it, and the cosine would give a
            // negative radius, so more courses need a smaller step.
            var (radius, top) = (2.3f * MathF.Cos(0.36f * course), 2.3f * MathF.Cos(0.36f * (course + 1)));
            c.Drum(0, 2.2f * MathF.Sin(0.36f * course) - 0.2f, 0, radius, 0.75f - 0.13f * course, Hue(0xFFFFFF, 0x9CC8F0), top,
                12);
        }

        // The entrance runs from z -1.4, inside the dome, to -2.8. The lit doorway reaches -2.83,
        // so it shows just in front of the snow.
        c.Box(0, -0.2f, -2.1f, 1.6f, 1.5f, 1.4f, Snow, 0.4f).Box(0, -0.2f, -2.78f, 0.8f, 1.05f, 0.1f, Mason.Candlelight);
    });
}
