/*
 * Assembles the desert biome from colours, drifting terrain and meshes carved in code. Build calls
 * the private mesh methods and the shared plant and barrier helpers, then stores the results in a
 * new Biome. Sandstone and Turquoise run through the obelisk, the pyramid, the fence and the wall,
 * and Turquoise also gives the accent colour, so changing either recolours the buildings together.
 * Doors and other front details face negative z.
 */
using static Zorlan.Content.Barriers;
using static Zorlan.Content.Carver;
using static Zorlan.Content.Flora;
using static Zorlan.Content.Pigments;

namespace Zorlan.Content;

/// <summary>Rippled sand between dunes, with date palms, obelisks and pyramids.</summary>
internal static class DesertBiome
{
    public static readonly FieldPaint Field =
        new(Ground: 0xF7DC96, PlayerGround: 0xA2D6F0, EnemyGround: 0xFE9786, PatternColor: 0xEBD9BE, GroundPatterns.Ripples);

    private static readonly Liquid Water = Liquid.Of(0xEFFFF8, 0x52E3D6, 0x17A9C9);
    private static readonly Paint Sandstone = Hue(0xF5D39A, 0xC98F55);
    private static readonly Paint Turquoise = Shiny(0x36D1C8, 0x1B95A6);
    private static readonly Paint Cactus = Hue(0x86CC62, 0x3B8F56);

    /// <summary>
    /// The hedge turns its second cactus by 180 * 1 degrees, so the small side pads of the pair
    /// point opposite ways.
    /// </summary>
    public static Biome Build() => new()
    {
        Light = Daylight(sun: 0x66573A, sky: 0xADADC7, haze: 0xFFE9B8, slant: 0.4f), SkyTop = Rgb(0x3FA9E8), Horizon =
            Rgb(0xFFE9BC),
        Ground = Rgb(Field.Ground), Patch = Rgb(0xEDC578), Road = Rgb(0xFFF0C8), Earth = Rgb(0xC98F55),
        Stone = Rgb(0xE8B878), Timber = Rgb(0xD9A566), Accent = Turquoise.Color, Water = Water,
        Terrain = Terrain.Drifts(crest: 0xFFDC8A, hollow: 0xE5A552), Openness = 1.5f,
        Tall = [Palm(Hue(0x8FCB4A, 0x3F8F45), Hue(0xB98250)), Obelisk(), Palm(Hue(0x69BD52, 0x2F8048), Hue(0xA87345))],
        Low = [PricklyPear(), Urns(), Stones(Sandstone), Ribs(), PricklyPear()],
        Tufts = [Grass(Hue(0xD9C25E, 0x9C8A3C)), Pebbles(Sandstone), Make("Bud", c => c.Dome(0, 0, 0, 0.2f, 0.3f, Cactus, 5))],
        Afloat = [Ripple(Water)],
        Landmark = Pyramid(), Boulder = Boulder(Hue(0xE3A868, 0xB06F40), Sandstone),
        Fence = Make("Blocks", c => c.Box(0, 0, 0, 1.9f, 0.4f, 0.45f, Sandstone).Box(0, 0.4f, 0, 0.6f, 0.25f, 0.5f, Turquoise)),
        Hedge = Make("Cacti", c => c.Row(2, (s, i) => s.Put(PricklyPear(), 0, 0, 0, 1.1f, 180 * i))),
        Wall = Battlements(Sandstone, Turquoise),
    };

    private static Mesh PricklyPear() => Make("PricklyPear", c => c.Dome(0, 0, 0, 0.5f, 0.95f, Cactus, 7)
        .Dome(0.5f, 0, -0.25f, 0.32f, 0.55f, Cactus, 6).Puff(0, 0.97f, 0, 0.32f, Hue(0xFF6FA5)));

    /// <summary>
    /// The first urn is clay at full size, the second Turquoise at 1 - 0.3 = 0.7. The dark disc
    /// lies at 0.98, just below the rim at 1, and its radius of 0.25 fits the neck there, so the
    /// urn looks hollow.
    /// </summary>
    private static Mesh Urns() => Make("Urns", c => c.Around(2, (s, i) => s.At(0.36f, 0, 0, urn => urn
        .Turned(0, 0, 0, i == 0 ? Hue(0xE07A48) : Turquoise, 7, new(0.2f, 0), new(0.42f, 0.5f), new(0.18f, 0.85f), new(0.27f, 1))
        .Disc(0, 0.98f, 0, 0.25f, Flat(0x5A3424), 7), size: 1 - 0.3f * i)));

    /// <summary>
    /// Only the middle point of a rib depends on i, at heights 0.8, 0.65 and 0.5, so the ribs
    /// flatten along the row.
    /// </summary>
    private static Mesh Ribs() => Make("Ribs", c => c.Row(3, (s, i) => s
        .Limb(0.12f, 0.06f, Hue(0xFFF8E8), new(0, 0, -0.5f), new(0, 0.8f - 0.15f * i, -0.2f), new(0, 0.6f, 0.4f)), length: 1.3f));

    /// <summary>
    /// The shaft ends at 0.45 + 2.7 = 3.15, where the gold tip starts, slightly wider than the
    /// shaft's top (0.47 against 0.45) to cover the joint.
    /// </summary>
    private static Mesh Obelisk() => Make("Obelisk", c => c.Box(0, 0, 0, 1.4f, 0.45f, 1.4f, Sandstone)
        .Drum(0, 0.45f, 0, 0.65f, 2.7f, Sandstone, top: 0.45f, sides: 4).Box(0, 1.2f, 0, 0.9f, 0.3f, 0.9f, Turquoise)
        .Cone(0, 3.15f, 0, 0.47f, 0.6f, Mason.Gold, 4));

    private static Mesh Pyramid() => Make("Pyramid", c =>
    {
        // Each step starts where the last one ends, 0.7 higher, with the lowest sunk by 0.4. A
        // step's top is wider than the next one's base, 3.35 against 3.8 - 0.62 = 3.18, and that
        // difference makes the ledge.
        for (var step = 0; step < 5; step++)
            c.Drum(0, 0.7f * step - 0.4f, 0, 3.8f - 0.62f * step, 0.7f, Sandstone, top: 3.35f - 0.62f * step, sides: 4);
        // The fifth step ends at 0.7 * 4 - 0.4 + 0.7 = 3.1, so the gold cap starts there. A change
        // to the number or height of the steps must move it too.
        c.Cone(0, 3.1f, 0, 0.8f, 0.9f, Mason.Gold, 4)
            .Box(0, 0, -2.2f, 1.3f, 1.3f, 1, Turquoise, 0.08f).Box(0, 0, -2.7f, 0.7f, 0.95f, 0.06f, Mason.Shadow);
    });
}
