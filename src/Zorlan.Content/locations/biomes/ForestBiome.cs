/*
 * Assembles the forest biome, with its trees, undergrowth and cabin, from colours and meshes
 * carved in code. Build draws mostly on the shared plant and barrier helpers, and the private
 * methods add the two props made for this biome, the stump and the cabin. Bark, Wood, Granite and
 * Leaves are reused across them, so one change recolours several props.
 */
using static Zorlan.Content.Barriers;
using static Zorlan.Content.Carver;
using static Zorlan.Content.Flora;
using static Zorlan.Content.Pigments;

namespace Zorlan.Content;

/// <summary>A mown clearing in a wood of oaks and firs, with a woodcutter's cabin.</summary>
internal static class ForestBiome
{
    public static readonly FieldPaint Field =
        new(Ground: 0x9BD864, PlayerGround: 0x8AD6E2, EnemyGround: 0xF7B8A6, PatternColor: 0xD3E6CC, GroundPatterns.Lawn);

    private static readonly Liquid Water = Liquid.Of(0xE6FBFF, 0x5CD3F2, 0x2A9BE0);
    private static readonly Paint Bark = Hue(0x96603A);
    private static readonly Paint Wood = Hue(0xE9C083);
    /// <summary>
    /// Granite also supplies the biome's Stone colour through Granite.Color, so the stone tint
    /// follows the boulders and the wall.
    /// </summary>
    private static readonly Paint Granite = Hue(0xC3C6D2, 0x83879C);
    private static readonly Paint Leaves = Hue(0x92DC4E, 0x2F8F42);

    public static Biome Build() => new()
    {
        Light = Daylight(sun: 0x6B5933, sky: 0xA8B5D9, haze: 0xD8F2C0), SkyTop = Rgb(0x4FA8F5), Horizon = Rgb(0xD6F1FF),
        Ground = Rgb(Field.Ground), Patch = Rgb(0x7CC653), Road = Rgb(0xEBD49A), Earth = Rgb(0x9C6B42),
        Stone = Granite.Color, Timber = Rgb(0xD29A5A), Accent = Rgb(0x8A5632), Water = Water,
        Terrain = Terrain.Bank(earth: 0xA5744A, near: 0x7CC84E, far: 0x3F9444),
        Tall = [Broadleaf(Leaves, Bark), Fir(Hue(0x4DB863, 0x1F7448)), Broadleaf(Hue(0xBBE354, 0x4FA23C), Bark),
            Fir(Hue(0x3AA568, 0x1B6650))],
        Low = [Bush(Leaves, Hue(0xFF5A6A)), Toadstools(Hue(0xF2503F)), Stump(), Stones(Granite), Bush(Leaves)],
        Tufts = [Grass(Hue(0x9BE053, 0x3F9E3C)), Grass(Hue(0x74CC4A, 0x388F3C)), Flowers(0xFFFFFF, 0xFFC933),
            Flowers(0xFFE14D, 0xF08A24)],
        Afloat = [LilyPad(0x63C24C, 0xFFFFFF), Ripple(Water)],
        Landmark = Cabin(), Boulder = Boulder(Granite, Hue(0x8CD155)),
        Fence = Rails(Hue(0xB57B45), Wood), Hedge = Shrubs(Hue(0x6CC74A, 0x23793C), Hue(0xFFFFFF)),
        Wall = Battlements(Granite, Hue(0x8FBF63)),
    };

    /// <summary>
    /// The pale disc lies at 0.56, just above the trunk's top at 0.55, and is narrower, 0.37
    /// against 0.45, which leaves a ring of bark around the cut.
    /// </summary>
    private static Mesh Stump() =>
        Make("Stump", c => c.Drum(0, 0, 0, 0.6f, 0.55f, Bark, top: 0.45f, sides: 7).Disc(0, 0.56f, 0, 0.37f, Wood, 7));

    /// <summary>
    /// The walls end at 1.8, where the gable starts, and its ridge is at 1.8 + 1.3 = 3.1. Its sides
    /// rise 1.3 over half the width, 1.5, which is about 41 degrees, so the roof slabs lean by 40
    /// to lie along them. A new gable height or width needs a new lean. The slabs are 3.6 deep over
    /// walls of 3, for eaves of 0.3 at the front and back.
    /// </summary>
    private static Mesh Cabin() => Make("Cabin", c => c
        .Box(0, 0, 0, 3, 1.8f, 3, Hue(0xC98C50), 0.1f).Gable(1.8f, 3, 1.3f, 3, Wood)
        .Pair(s => s.At(0.95f, 2.35f, 0, roof => roof.Box(0, 0, 0, 2.6f, 0.25f, 3.6f, Hue(0xD2603C), 0.08f), lean: -40)
            .Drum(1.45f, 0, -1.45f, 0.22f, 1.8f, Bark).Box(0.95f, 0.8f, -1.5f, 0.5f, 0.5f, 0.1f, Mason.Candlelight))
        .Box(0, 0, -1.5f, 0.8f, 1.3f, 0.12f, Bark).Box(0.9f, 2.3f, 0.7f, 0.6f, 1.3f, 0.6f, Granite, 0.08f)
        .Limb(0.3f, 0.3f, Bark, new(2, 0.3f, -1), new(2, 0.3f, 1))
        .Limb(0.3f, 0.3f, Wood, new(2.55f, 0.3f, -0.8f), new(2.55f, 0.3f, 1)));
}
