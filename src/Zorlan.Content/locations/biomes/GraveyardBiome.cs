/*
 * Assembles the graveyard biome from dim, misty light, glowing paints and meshes carved in code.
 * Build stores the results of the private mesh methods in a new Biome. Cross is used three times,
 * as a low prop, on top of the monument boulder and on the crypt's roof, so a change to its size
 * shows in all three. Ghostlight is shared by the lamp and the crypt's door.
 */
using static Zorlan.Content.Barriers;
using static Zorlan.Content.Carver;
using static Zorlan.Content.Flora;
using static Zorlan.Content.Pigments;

namespace Zorlan.Content;

/// <summary>A moonlit churchyard of tombs, cypresses and ghostly lamps, with a crypt.</summary>
internal static class GraveyardBiome
{
    public static readonly FieldPaint Field =
        new(Ground: 0x7F9C94, PlayerGround: 0x76B4F6, EnemyGround: 0xDD929E, PatternColor: 0xCCD1DB, GroundPatterns.Cobbles);

    private static readonly Liquid Water = Liquid.Of(0xD1FFE0, 0x52D9A3, 0x1F7A78, glow: 0.5f);
    private static readonly Paint Tomb = Hue(0xC4C6DE, 0x74759C);
    private static readonly Paint Iron = Hue(0x4F4A6E, 0x28243D);
    private static readonly Paint Ghostlight = Glowing(0xD9FFC2, 0x6BF0A0);
    private static readonly Paint Yew = Hue(0x3F8078, 0x1C3A4A);

    public static Biome Build() => new()
    {
        Light = Daylight(sun: 0x525C5C, sky: 0xA19ECC, haze: 0x574A94, slant: -0.6f, mist: 0.35f), SkyTop =
            Rgb(0x241F52), Horizon = Rgb(0x8F78C4),
        Ground = Rgb(Field.Ground), Patch = Rgb(0x668785), Road = Rgb(0xADA8BD), Earth = Rgb(0x4F425C),
        Stone = Rgb(0x9C9EBD), Timber = Rgb(0x94859C), Accent = Iron.Color, Water = Water,
        Terrain = Terrain.Bank(earth: 0x574A66, near: 0x527A75, far: 0x33475E), Openness = 1.3f,
        Tall = [Cypress(), BareTree(Hue(0x6B577A, 0x33293F)), Lamp(), Cypress()],
        Low = [Grave(), Cross(), Grave(), Candles()],
        Tufts = [Grass(Hue(0x8FB8A3, 0x3F6666)), Pebbles(Tomb), Flowers(0xC9A3FF, 0xFFFFFF)],
        Afloat = [Ripple(Water)],
        Landmark = Crypt(), Boulder = Make("Monument", c => c.Rock(0, 0, 0, 2, 0.9f, Hue(0x8A8CAD)).Put(Cross(), 0, 0.7f, 0)),
        Fence = Pickets(Iron, Iron, count: 5, radius: 0.1f), Hedge = Shrubs(Yew, Hue(0xC9A3FF)), Wall = Roofed(Tomb, Iron),
    };

    private static Mesh Cypress() =>
        Make("Cypress", c => c.Turned(0, 0, 0, Yew, 8, new(0.4f, 0), new(0.95f, 1.1f), new(0.7f, 2.7f), new(0, 4.5f)));

    /// <summary>
    /// The lantern starts at 2.1, just below the pole's top at 2.2, and ends at 2.85, where its cap
    /// begins. The flat glowing disc stands for light falling on the ground, and is raised by 0.03
    /// so that it doesn't lie in the same plane.
    /// </summary>
    private static Mesh Lamp() => Make("Lamp", c => c.Cone(0, 0, 0, 0.4f, 0.7f, Iron, 4).Drum(0, 0, 0, 0.1f, 2.2f, Iron, sides: 4)
        .Drum(0, 2.1f, 0, 0.3f, 0.75f, Ghostlight, 0.48f, 4).Cone(0, 2.85f, 0, 0.4f, 0.4f, Iron, 4)
        .Disc(0, 0.03f, 0, 0.9f, Glowing(0x66B394, 0x66B394, 0.5f), 10));

    /// <summary>
    /// The headstone is a slab made through the carver's Mesh from an outline of six points: 0.84
    /// wide, with shoulders at 0.8 and a top at 1.08. The points go round the outline in order, and
    /// swapping two would make its edges cross.
    /// </summary>
    private static Mesh Grave() =>
        Make("Grave", c => c.Box(0, 0, -0.45f, 0.75f, 0.14f, 1, Hue(0x6B5C78)).Box(0, 0.6f, 0, 0.45f, 0.08f, 0.08f, Iron).Mesh
        .Slab([new(-0.42f, 0), new(0.42f, 0), new(0.42f, 0.8f), new(0.22f, 1.08f), new(-0.22f, 1.08f), new(-0.42f, 0.8f)], 0.26f,
            Tomb, new(0, 0, 0.15f)));

    /// <summary>
    /// The foot is carved outside the leaning group, so it stays level while the cross tilts by 7
    /// degrees.
    /// </summary>
    private static Mesh Cross() => Make("Cross", c => c.Box(0, 0, 0, 0.7f, 0.25f, 0.6f, Tomb)
        .At(0, 0, 0, s => s.Box(0, 0, 0, 0.26f, 1.5f, 0.24f, Tomb).Box(0, 0.9f, 0, 0.9f, 0.26f, 0.22f, Tomb), lean: 7));

    /// <summary>
    /// Candles are 0.3, 0.45 and 0.6 high. The flame's base repeats the same sum, so both must
    /// change together or the flame leaves its candle.
    /// </summary>
    private static Mesh Candles() => Make("Candles", c => c.Around(3, (s, i) => s
        .Drum(0.25f, 0, 0, 0.13f, 0.3f + 0.15f * i, Hue(0xFFF3DC), sides: 5)
        .Cone(0.25f, 0.3f + 0.15f * i, 0, 0.11f, 0.32f, Mason.Candlelight, 4)));

    /// <summary>
    /// Walls and columns end at 0.35 + 2.2 = 2.55, and the gables start at 2.5 to overlap them. The
    /// inner gable is smaller but 0.1 deeper, so it shows 0.05 beyond the roof at each end as a
    /// stone face. The ridge is at 3.9, and the cross starts at 3.7 to sink its foot into it.
    /// </summary>
    private static Mesh Crypt() =>
        Make("Crypt", c => c.Box(0, 0, 0, 4, 0.35f, 4.2f, Tomb, 0.08f).Box(0, 0.35f, 0.3f, 3, 2.2f, 3, Tomb, 0.1f)
        .Gable(2.5f, 3.8f, 1.4f, 3.5f, Hue(0x7A66B0, 0x423870)).Gable(2.5f, 2.9f, 1.05f, 3.6f, Tomb)
        .Put(Cross(), 0, 3.7f, -1.4f, 0.7f)
        .Pair(s => s.Drum(1.25f, 0.35f, -1.55f, 0.24f, 2.2f, Tomb)).Box(0, 0.35f, -1.2f, 1.1f, 1.6f, 0.1f, Ghostlight));
}
