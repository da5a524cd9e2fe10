/*
 * Describes the swamp as a Biome: light, colours, shore, and the meshes that other code scatters,
 * floats or sets end to end. Build calls the mesh methods anew each time, and static paints keep
 * the pieces matching. Order in the prop arrays matters, because ObstacleModels puts Tall[0] on
 * crags and Low[0] among rocks, here a willow and reeds.
 */
using static Zorlan.Content.Barriers;
using static Zorlan.Content.Carver;
using static Zorlan.Content.Flora;
using static Zorlan.Content.Pigments;

namespace Zorlan.Content;

/// <summary>A sodden islet in a green mire, with willows, giant toadstools and a hut on stilts.</summary>
internal static class SwampBiome
{
    public static readonly FieldPaint Field =
        new(Ground: 0x93B069, PlayerGround: 0x8ECAE0, EnemyGround: 0xF1AAA2, PatternColor: 0xC9D9CC, GroundPatterns.Puddles);

    private static readonly Liquid Water = Liquid.Of(0xC9EBB0, 0x45A899, 0x1F6373);
    private static readonly Paint Bark = Hue(0x7A6548, 0x453A30);
    private static readonly Paint Moss = Hue(0xA9C653, 0x3F7545);
    private static readonly Paint Slime = Glowing(0xD2FF6B, 0x7FD93F);
    private static readonly Paint Violet = Hue(0xB479F0, 0x6B3FB0);

    /// <summary>
    /// Planting may use all of Afloat beyond the shoreline, but Waters.AddFloating keeps only props
    /// whose top is below 1, so reeds and willows stay out of the field's own water.
    /// </summary>
    public static Biome Build() => new()
    {
        Light = Daylight(sun: 0x575833, sky: 0xA3B8C2, haze: 0xA6D1A3, mist: 0.3f), SkyTop = Rgb(0x4C8C8A), Horizon =
            Rgb(0xCFE6A8),
        Ground = Rgb(Field.Ground), Patch = Rgb(0x749C5C), Road = Rgb(0xAD9868), Earth = Rgb(0x5E4C36),
        Stone = Rgb(0x8F9C8A), Timber = Rgb(0xA38A5C), Accent = Rgb(0x6B5B3C), Water = Water,
        Terrain = Terrain.Shore(land: 0x5F8F48, wet: 0x4F5236, Water, width: 2.1f), Openness = 0.6f,
        Tall = [Willow(), GiantToadstool(), Willow()],
        Low = [Reeds(), Toadstools(Violet), Fern(Moss, 0.8f), Reeds()],
        Tufts = [Grass(Moss, 0.65f), Grass(Hue(0x6FA855, 0x2F6645)), Make("Wisp", c => c.Dome(0, 0, 0, 0.16f, 0.2f, Slime, 5))],
        Afloat = [LilyPad(0x8CC751, 0xFF9FD0), LilyPad(0x6BB04C, 0xFFF3B0), Reeds(), Willow(), BareTree(Bark)],
        Landmark = Hut(), Boulder = Boulder(Hue(0x93A08F, 0x55635C), Moss),
        Fence = Rope(Bark, Hue(0xC2B27A)), Hedge = Shrubs(Hue(0x7D9C45, 0x2F5238), Violet), Wall = Stockade(Bark, Moss),
    };

    /// <summary>
    /// Eight fronds hang from 2.85, inside the crown that spans 2.4 to 3.5. Their last offset
    /// alternates between -1.5 and -1.9, and the even count keeps that pattern unbroken round the
    /// ring.
    /// </summary>
    private static Mesh Willow() => Make("Willow", c => c.Cone(0, -0.1f, 0, 0.65f, 3, Bark, 5).Dome(0, 2.4f, 0, 1.45f, 1.1f, Moss)
        .Around(8, (s, i) => s.At(0, 0, -1, frond => frond.Leaf(0.8f, 0.85f, -0.15f, -1.5f - 0.4f * (i % 2), Moss)), y: 2.85f));

    private static Mesh GiantToadstool() => Make("GiantToadstool", c => c.Drum(0, 0, 0, 0.45f, 2, Hue(0xE8E0BE), top: 0.3f)
        .Dome(0, 1.9f, 0, 1.3f, 0.9f, Violet, 10).Around(5, (s, _) => s.Dome(0.7f, 2.52f, 0, 0.2f, 0.14f, Slime, 5)));

    private static Mesh Reeds() => Make("Reeds", c => c.Put(Grass(Moss, 0.6f), 0, 0, 0, 2).Around(3, (s, i) => s
        .Cone(0.25f, 0, 0, 0.06f, 1.5f, Moss, 3).Drum(0.25f, 0.9f + 0.15f * i, 0, 0.1f, 0.38f, Hue(0x8A5230), sides: 4)));

    /// <summary>
    /// One leg at (1.3, 1.3), repeated by quarter turns, gives all four corners. The walls stand on
    /// the floor's top at 1.2 and end at 2.9, while the roof starts at 2.7, so no gap shows between
    /// them.
    /// </summary>
    private static Mesh Hut() => Make("Hut", c => c.Around(4, (s, _) => s.Drum(1.3f, -0.3f, 1.3f, 0.2f, 2, Bark))
        .Box(0, 1, 0, 3.4f, 0.2f, 3.4f, Hue(0xA38A5C)).Drum(0, 1.2f, 0, 1.35f, 1.7f, Hue(0xC2B488), sides: 8)
        .Cone(0, 2.7f, 0.1f, 1.8f, 1.3f, Moss, 9).Cone(0, 3.4f, 0.1f, 1, 1.4f, Moss, 9)
        .Box(0, 1.2f, -1.25f, 0.7f, 1.1f, 0.1f, Slime)
        .Puff(1.9f, 0.45f, -1.9f, 1.2f, Mason.Shadow).Disc(1.9f, 0.93f, -1.9f, 0.42f, Slime, 8));
}
