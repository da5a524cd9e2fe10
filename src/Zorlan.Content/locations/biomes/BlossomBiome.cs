/*
 * Supplies the blossom garden: Field for the ground and territory materials, and Build for the
 * palette, light, land and props. Build calls the prop methods with paints that are mostly shared,
 * so one change to Lacquer recolours the fence, the accent and the pavilion together. Tall props,
 * lantern and pavilion are stacked from the ground up with absolute heights, so a change to a
 * lower piece means moving those above it.
 */
using static Zorlan.Content.Barriers;
using static Zorlan.Content.Carver;
using static Zorlan.Content.Flora;
using static Zorlan.Content.Pigments;

namespace Zorlan.Content;

/// <summary>A raked garden under flowering cherries, with bamboo, stone lanterns and a pavilion.</summary>
internal static class BlossomBiome
{
    public static readonly FieldPaint Field =
        new(Ground: 0xBFE39E, PlayerGround: 0x96D5DF, EnemyGround: 0xF4ADA3, PatternColor: 0xD9E8D6, GroundPatterns.Raked);

    private static readonly Liquid Water = Liquid.Of(0xFFFFFF, 0x85DEF0, 0x47A3DB);
    private static readonly Paint Bark = Hue(0x6E4540);
    private static readonly Paint Pink = Hue(0xFFCFE3, 0xF06FA8);
    private static readonly Paint Lacquer = Shiny(0xE5503F, 0xB0302E);
    private static readonly Paint Granite = Hue(0xCFD2DE, 0x8A8FA6);
    private static readonly Paint Tiles = Hue(0x4F97A6, 0x2F6375);

    public static Biome Build() => new()
    {
        Light = Daylight(sun: 0x61523B, sky: 0xB3B3D6, haze: 0xFFDDEE, mist: 0.22f), SkyTop = Rgb(0x7FBDF5), Horizon =
            Rgb(0xFFE3F0),
        Ground = Rgb(Field.Ground), Patch = Rgb(0x9FD48C), Road = Rgb(0xF5EEDD), Earth = Rgb(0x9A9CB0),
        Stone = Granite.Color, Timber = Rgb(0xDBA877), Accent = Lacquer.Color, Water = Water,
        Terrain = Terrain.Bank(earth: 0xB0B3C4, near: 0x8FD173, far: 0x5FAD70), Openness = 0.4f,
        Tall = [Cherry(Pink), Bamboo(), Cherry(Hue(0xFFF2F7, 0xF7A3C7)), Cherry(Pink)],
        Low = [Bush(Hue(0xFF8FC2, 0x4F9E5C)), Lantern(), Stones(Granite), Bush(Hue(0x8FD96B, 0x3F9455))],
        Tufts = [Litter(0xFFC2DB, 0xFF9FC7, 0xFFFFFF), Litter(0xFFB3D4, 0xFFE3EE), Grass(Hue(0x9BDB6B, 0x4FA355))],
        Afloat = [LilyPad(0x6BC46B, 0xFFB3D4), Carp()],
        Landmark = Pavilion(), Boulder = Boulder(Granite, Hue(0x9BD47A)),
        Fence = Rails(Lacquer, Lacquer), Hedge = Shrubs(Hue(0x7FCC66, 0x2F8050), Hue(0xFF9FC7)), Wall =
            Roofed(Hue(0xFFF8EE), Tiles),
    };

    /// <summary>
    /// The trunk starts 0.1 below the ground so that its foot does not show on uneven land. The
    /// three side clumps sit at 1.9, 2.1 and 2.3, which keeps the crown from looking like a level
    /// ring.
    /// </summary>
    private static Mesh Cherry(Paint flowers) =>
        Make("Cherry", c => c.Limb(0.29f, 0.16f, Bark, new(0, -0.1f, 0), new(0.3f, 1.2f, 0), new(0, 2.6f, 0))
        .Puff(0, 3, 0.2f, 2.3f, flowers, 0.65f)
        .Around(3, (s, i) => s.Dome(1, 1.9f + 0.2f * i, 0, 0.85f, 0.8f, flowers, 7), from: 20));

    /// <summary>
    /// The canes are 2.8, 3.3 and 3.8 high. Their leaves start 0.1 below the tip, and each next
    /// leaf hangs 0.35 lower: 2.7, 2.35, 2 and 1.65 on the first cane. The leaves' height repeats
    /// the term 0.5 * i, so change it in both places.
    /// </summary>
    private static Mesh Bamboo() => Make("Bamboo", c => c.Around(3, (s, i) => s.At(0.4f, 0, 0, cane => cane
        .Drum(0, 0, 0, 0.14f, 2.8f + 0.5f * i, Hue(0xB5E066, 0x4F9E45), sides: 4)
        .Around(4, (leaf, k) => leaf.At(0, -0.35f * k, 0, l => l.Leaf(1, 0.32f, 0.3f, 0.15f, Hue(0x7FD157))), y: 2.7f + 0.5f * i),
            lean: -5)));

    /// <summary>
    /// Post, light and cap meet at 0.65 and 1.1, each starting where the one below ends.
    /// </summary>
    private static Mesh Lantern() => Make("Lantern", c => c.Drum(0, 0, 0, 0.36f, 0.65f, Granite, 0.2f, 4)
        .Box(0, 0.65f, 0, 0.5f, 0.45f, 0.5f, Mason.Candlelight).Cone(0, 1.1f, 0, 0.62f, 0.42f, Granite, 4));

    private static Mesh Carp() =>
        Make("Carp", c => c.At(0.3f, 0.04f, 0, s => s.Leaf(0.8f, 0.3f, 0.06f, 0, Hue(0xFF8A33, 0xFFFFFF))
        .At(0, 0, 0.25f, tail => tail.Leaf(0.3f, 0.28f, 0.04f, 0, Hue(0xFF8A33))), yaw: 70));

    /// <summary>
    /// Each storey sinks a little into the one below, so that no seam shows: the posts end at 2.4
    /// and the roof starts at 2.3, the roof ends at 3.2 and the upper room starts at 3.1, and that
    /// room ends at 3.8 with the top roof from 3.7.
    /// </summary>
    private static Mesh Pavilion() => Make("Pavilion", c => c.Box(0, 0, 0, 3.6f, 0.4f, 3.6f, Granite, 0.1f)
        .Around(4, (s, _) => s.Drum(1.25f, 0.4f, 1.25f, 0.18f, 2, Lacquer)).Puff(0, 1.2f, -0.6f, 0.9f, Mason.Gold, 1.1f)
        .Turned(0, 2.3f, 0, Tiles, 4, new(2.8f, 0), new(1.7f, 0.3f), new(1, 0.9f)).Box(0, 3.1f, 0, 1.4f, 0.7f, 1.4f, Lacquer)
        .Turned(0, 3.7f, 0, Tiles, 4, new(1.8f, 0), new(0.8f, 0.3f), new(0, 1)).Cone(0, 4.5f, 0, 0.14f, 0.9f, Mason.Gold, 5));
}
