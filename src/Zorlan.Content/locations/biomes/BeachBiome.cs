/*
 * Supplies the beach battlefield, the sand and territory colours through Field and everything
 * modelled through Build. Water is shared by the biome, its shore and its ripples, so that the sea
 * has one set of colours. The prop methods build on one another: starfish also decorate the
 * boulder, and the coral of Branches also grows on the hedge. A change to either shows in both
 * places.
 */
using static Zorlan.Content.Barriers;
using static Zorlan.Content.Carver;
using static Zorlan.Content.Flora;
using static Zorlan.Content.Pigments;

namespace Zorlan.Content;

/// <summary>A sandbar in a turquoise sea, with palms, parasols, shells and a stranded boat.</summary>
internal static class BeachBiome
{
    public static readonly FieldPaint Field =
        new(Ground: 0xFCEDC0, PlayerGround: 0xA6D8EE, EnemyGround: 0xFE9C93, PatternColor: 0xF0E6D4, GroundPatterns.Waves);

    private static readonly Liquid Water = Liquid.Of(0xFFFFFF, 0x4FE3DC, 0x1C9FE0);
    private static readonly Paint Driftwood = Hue(0xD1A877);
    private static readonly Paint Coral = Hue(0xFF8E7A, 0xE8506B);
    private static readonly Paint White = Hue(0xFFFDF5);
    private static readonly Paint Reef = Hue(0xB8B5B0, 0x77808C);

    /// <summary>
    /// A width of 1.8 sets where the liquid begins. The sand lies at 0.3 out to 1.3 and falls to 0
    /// at 1.8, so HeightAt(1.55) gives 0.15; foam, shallow and deep water follow at height 0. This
    /// shoreline is what makes IsIsland true.
    /// </summary>
    public static Biome Build() => new()
    {
        Light = Daylight(sun: 0x5C5238, sky: 0xA8B8D6, haze: 0xC9F5FF, slant: -0.4f), SkyTop = Rgb(0x2FA8F5), Horizon =
            Rgb(0xD1FAFF),
        Ground = Rgb(Field.Ground), Patch = Rgb(0xF2D9A0), Road = Rgb(0xE5C58C), Earth = Rgb(0xCFA96E),
        Stone = Rgb(0xC9BFAE), Timber = Rgb(0xDDB27C), Accent = Rgb(0xFFF8EA), Water = Water,
        Terrain = Terrain.Shore(land: 0xFFE6A6, wet: 0xDDB87A, Water, width: 1.8f), Openness = 1.3f,
        Tall = [Palm(Hue(0x6BDB4F, 0x219452), Driftwood), Parasol(), Palm(Hue(0x9BE04C, 0x3AA34A), Driftwood)],
        Low = [Branches(), Stones(Reef), Sandcastle(), Grass(Hue(0xB5D966, 0x5FA34F), 1.1f)],
        Tufts = [Starfish(), Shell(), Pebbles(White), Grass(Hue(0xB5D966, 0x5FA34F))],
        Afloat = [Ripple(Water), Ripple(Water), Ripple(Water), Stones(Reef), Buoy()],
        Landmark = Boat(), Boulder = Make("ReefRock", c => c.Rock(0, 0, 0, 2, 1.5f, Reef).Put(Starfish(), 0.1f, 1.42f, 0, 1.5f)),
        Fence = Rope(Driftwood, White), Hedge =
            Make("Reef", c => c.Row(2, (s, i) => s.Rock(0, 0, 0, 1.15f, 0.4f, Reef).Put(Branches(), 0, 0.1f, 0, 1, 40 * i))),
        Wall = Stockade(Driftwood, Hue(0xF5DDB0)),
    };

    private static Mesh Starfish() =>
        Make("Starfish", c => c.Around(5, (s, _) => s.Leaf(0.32f, 0.16f, 0.04f, 0, Hue(0xFF8A4A)), y: 0.09f));

    private static Mesh Shell() => Make("Shell", c => c.Dome(0, 0.04f, 0, 0.2f, 0.16f, Hue(0xFFF0F0, 0xFF9FB8), 5));

    private static Mesh Branches() => Make("Coral", c => c.Around(4, (s, i) => s
        .Limb(0.16f, 0.1f, Coral, new(0, 0, 0), new(0.35f, 0.35f, 0), new(0.4f, 0.7f + 0.12f * i, 0))));

    private static Mesh Sandcastle() => Make("Sandcastle", c => c.Box(0, 0, 0, 0.9f, 0.4f, 0.4f, Hue(0xF0C878))
        .Pair(s => s.Drum(0.45f, 0, 0, 0.32f, 0.7f, Hue(0xF0C878), top: 0.24f).Cone(0.45f, 0.7f, 0, 0.2f, 0.3f, Coral, 5)));

    private static Mesh Buoy() =>
        Make("Buoy", c => c.Dome(0, 0, 0, 0.4f, 0.35f, Hue(0xFFC933), 7).Cone(0, 0.25f, 0, 0.2f, 0.8f, White, 5));

    /// <summary>
    /// Each panel's rim runs from x -0.42 to 0.42 at z 1.29, an angle of 36 degrees, so ten panels
    /// close the circle exactly. Another count needs other rim points, and an odd one would put two
    /// panels of the same colour side by side.
    /// </summary>
    private static Mesh Parasol() => Make("Parasol", c => c.Box(0.3f, 0, -0.4f, 0.8f, 0.05f, 1.5f, Hue(0x3FD1C4))
        .Drum(0, 0, 0, 0.07f, 2.6f, White, sides: 4).Around(10, (s, i) => s.Mesh
            .Fan(new Vector3(0, 2.5f, 0), [new(-0.42f, 1.9f, 1.29f), new(0.42f, 1.9f, 1.29f)], i % 2 == 0
                ? White.Even() : Flat(0xFFB52E))));

    private static Mesh Boat() => Make("Boat", c => c.At(0, 0, 0, boat =>
    {
        // Only the hull and deck are inside the scaled group, which stretches a round shape of
        // radius 1 to 5.2 by 2.4; the sails come after it and keep their own proportions. The
        // deck's radius of 0.9 just fits, as the hull is about 0.92 wide at that height.
        boat.Mesh.Group(_ => boat.Turned(0, 0, 0, Hue(0xB9703F), 10, new(0.6f, -0.2f), new(1, 1.1f), new(0.86f, 1.1f))
            .Disc(0, 0.85f, 0, 0.9f, Driftwood, 10), scale: new Vector3(2.6f, 1, 1.2f))
            .Slab([new(0.15f, 1.6f), new(2, 1.6f), new(0.15f, 4.6f)], 0.08f, White)
            .Slab([new(-0.15f, 1.6f), new(-1.6f, 1.6f), new(-0.15f, 4)], 0.08f, Coral);
        // The mast starts at 0.8, just below the deck at 0.85, and ends at 4.8, above the taller
        // sail's 4.6. Its radius of 0.11 stays clear of the sails, which begin 0.15 from the
        // middle.
        boat.Drum(0, 0.8f, 0, 0.11f, 4, Driftwood);
    }, tilt: 10, lean: 5));
}
