/*
 * Assembles the canyon biome from colours, terrain settings and meshes carved in code. Build runs
 * the private mesh methods and puts their results into a new Biome, beside the simpler props it
 * carves in place. The paints are shared, so a change to Rust shows in the hoodoos, the arch, the
 * butte and the loose stones alike. Heights run along y, and a base below zero sinks a piece into
 * the ground.
 */
using static Zorlan.Content.Barriers;
using static Zorlan.Content.Carver;
using static Zorlan.Content.Flora;
using static Zorlan.Content.Pigments;

namespace Zorlan.Content;

/// <summary>A dry gorge between red cliffs, with hoodoos, tall cacti and a stone arch.</summary>
internal static class CanyonBiome
{
    public static readonly FieldPaint Field =
        new(Ground: 0xEBC08F, PlayerGround: 0xA6BFD6, EnemyGround: 0xFE7E7C, PatternColor: 0xE6CFC0, GroundPatterns.Cracks);

    private static readonly Liquid Water = Liquid.Of(0xF0FAF0, 0x5FCFC9, 0x2A8FA8);
    private static readonly Paint Rust = Hue(0xE8834A, 0xA8432B);
    private static readonly Paint Cream = Hue(0xF7CF9C, 0xDB935C);
    private static readonly Paint Cactus = Hue(0x74C262, 0x2F8055);
    private static readonly Paint Planks = Hue(0xA8754A);

    /// <summary>
    /// In the trestle, two stakes lean across each other along z and meet at a height of about
    /// 0.58, close to the beam at 0.55. One has x 0.1 and its half-turned twin -0.1, so they pass
    /// side by side.
    /// </summary>
    public static Biome Build() => new()
    {
        Light = Daylight(sun: 0x705433, sky: 0xA8A8CC, haze: 0xFFC9A0, slant: -0.6f), SkyTop = Rgb(0x4F9BDB), Horizon =
            Rgb(0xFFD4A8),
        Ground = Rgb(Field.Ground), Patch = Rgb(0xE0A872), Road = Rgb(0xF7E0B8), Earth = Rgb(0xB5532F),
        Stone = Rgb(0xD9703F), Timber = Rgb(0xBA8A5A), Accent = Rgb(0x7A4B32), Water = Water,
        Terrain = Terrain.Cliffs(ledge: 0xF5AD6B, face: 0xD9703F, foot: 0x8F3829), Openness = 1.9f,
        Tall = [Saguaro(), Hoodoo(), Saguaro()],
        Low = [Fern(Hue(0x9CCFA0, 0x3F8F78), 0.75f), Stones(Rust), Skull(), Bush(Hue(0xC9B56B, 0x8A7342))],
        Tufts = [Pebbles(Rust), Grass(Hue(0xB8C27A, 0x6E8A52)), Pebbles(Cream)],
        Afloat = [Ripple(Water)],
        Landmark = Arch(), Boulder = Make("Butte", c => c.Drum(0, 0, 0, 1.05f, 0.7f, Rust, 0.9f, 5)
            .Rock(0, 0.65f, 0, 1.5f, 0.5f, Cream).Rock(0, 1.1f, 0, 1.4f, 0.6f, Rust)),
        Fence = Rails(Planks, Hue(0xD1A36E)),
        Hedge = Make("Trestle", c => c.Limb(0.2f, 0.2f, Planks, new(-1, 0.55f, 0), new(1, 0.55f, 0)).Row(3, (s, _) => s
            .Around(2, (stake, _) => stake.Limb(0.16f, 0.06f, Hue(0xE0B57F, 0x8A5A38), new(0.1f, 0, -0.55f),
                new(0.1f, 1.1f, 0.5f))))),
        Wall = Battlements(Cream, Rust),
    };

    /// <summary>
    /// The arms rise with i: the first runs from height 1 to 2, the second from 1.5 to 2.5. The
    /// trunk's outline closes at height 3, where the yellow puff sits.
    /// </summary>
    private static Mesh Saguaro() =>
        Make("Saguaro", c => c.Turned(0, 0, 0, Cactus, 7, new(0.36f, -0.3f), new(0.38f, 2.6f), new(0, 3))
        .Around(2, (s, i) => s.Limb(0.25f, 0.2f, Cactus, new(0, 1 + 0.5f * i, 0), new(0.8f, 1.1f + 0.5f * i, 0),
            new(0.9f, 2 + 0.5f * i, 0)))
        .Puff(0, 3, 0, 0.3f, Hue(0xFFE066)));

    /// <summary>
    /// The pieces are stacked by hand: -0.5 + 1.7 = 1.2, then 1.2 + 0.6 = 1.8, then 1.8 + 1 = 2.8
    /// for the cap rock. Changing one height means moving the pieces above it.
    /// </summary>
    private static Mesh Hoodoo() =>
        Make("Hoodoo", c => c.Drum(0, -0.5f, 0, 1.2f, 1.7f, Rust, 0.8f, 5).Drum(0, 1.2f, 0, 0.75f, 0.6f, Cream, 0.6f, 5)
        .Drum(0, 1.8f, 0, 0.6f, 1, Rust, 0.45f, 5).Rock(0, 2.8f, 0, 1.7f, 0.7f, Cream));

    private static Mesh Skull() =>
        Make("Skull", c => c.Dome(0, 0, 0, 0.36f, 0.4f, Hue(0xFFF8E8), 6).Box(0, 0, -0.42f, 0.3f, 0.2f, 0.45f, Hue(0xFFF8E8))
        .Pair(s => s.Limb(0.1f, 0.02f, Cream, new(0.2f, 0.25f, 0.1f), new(0.65f, 0.3f, 0.1f), new(0.75f, 0.7f, 0.2f))
            .Disc(0.15f, 0.34f, -0.17f, 0.08f, Mason.Shadow, 4)));

    /// <summary>
    /// Each limb starts at 1.9, inside the cream band that ends at 2, and runs to x -0.1, just past
    /// the middle, so the two halves overlap at the crown and leave no gap.
    /// </summary>
    private static Mesh Arch() => Make("Arch",
        c => c.Pair(s => s.Drum(1.8f, -1, 0, 1.25f, 2.4f, Rust, 0.9f, 5).Drum(1.75f, 1.4f, 0, 0.9f, 0.6f, Cream, 0.8f, 5)
        .Limb(0.8f, 0.6f, Rust, new(1.75f, 1.9f, 0), new(1.35f, 3.1f, 0), new(-0.1f, 3.6f, 0)))
        .Rock(0.2f, 4, 0, 1.6f, 0.5f, Cream));
}
