/*
 * Supplies the autumn battlefield: Field colours the ground and territories, and Build puts
 * together the palette, light, terrain and props. The catalogue reads Field as soon as it is made
 * but calls Build only on demand. Both start from Field.Ground, so the modelled land and the
 * ground material change colour together. The private methods each shape one prop for Build, and
 * the shared paints keep bark, leaves and stone alike across them.
 */
using static Zorlan.Content.Barriers;
using static Zorlan.Content.Carver;
using static Zorlan.Content.Flora;
using static Zorlan.Content.Pigments;

namespace Zorlan.Content;

/// <summary>A leaf-strewn glade among maples and birches, with pumpkins and a well.</summary>
internal static class AutumnBiome
{
    public static readonly FieldPaint Field =
        new(Ground: 0xCFC96B, PlayerGround: 0x94D0E6, EnemyGround: 0xF5B09C, PatternColor: 0xEDD2B0, GroundPatterns.Leaves);

    private static readonly Liquid Water = Liquid.Of(0xE8F5F0, 0x62B8CC, 0x33789E);
    private static readonly Paint Bark = Hue(0x7A4B32);
    private static readonly Paint Amber = Hue(0xFFAE36, 0xCC5522);
    private static readonly Paint Rubble = Hue(0xC2B8B3, 0x857A80);

    /// <summary>
    /// The bank climbs quickly and then stays level: its rings put height 0.42 at distance 0.3 and
    /// 0.6 at 0.5, so HeightAt(0.4) gives 0.51. It sets no shoreline, so this land is not an
    /// island.
    /// </summary>
    public static Biome Build() => new()
    {
        Light = Daylight(sun: 0x78592E, sky: 0xA8ADCC, haze: 0xFFD699, slant: 0.7f), SkyTop = Rgb(0x6FA3D9), Horizon =
            Rgb(0xFFE0B0),
        Ground = Rgb(Field.Ground), Patch = Rgb(0xDBB257), Road = Rgb(0xEBD3A6), Earth = Rgb(0x8A5A38),
        Stone = Rubble.Color, Timber = Rgb(0xC28A52), Accent = Rgb(0x70452E), Water = Water,
        Terrain = Terrain.Bank(earth: 0x8A5A38, near: 0xC9A845, far: 0x9C6B30), Openness = 0.1f,
        Tall = [Broadleaf(Amber, Bark), Birch(), Broadleaf(Hue(0xF2683C, 0x9C2B30), Bark), Birch()],
        Low = [Pumpkins(), Bush(Amber), Toadstools(Hue(0xB9773F)), Log()],
        Tufts = [Litter(0xF2682F, 0xFFB52E, 0xC9402B), Litter(0xFFD23F, 0xF28A2B), Grass(Hue(0xD9C24F, 0x8F8A35))],
        Afloat = [Litter(0xF2682F, 0xFFB52E, 0xFFD23F), Ripple(Water)],
        Landmark = Well(), Boulder = Boulder(Rubble, Amber),
        Fence = Kerb(Rubble), Hedge = Shrubs(Hue(0xF0862F, 0x8F3526), Hue(0xFFE066)), Wall = Roofed(Rubble, Hue(0xD9662B)),
    };

    /// <summary>
    /// The trunk tapers to a point at 3.4, which leaves it about 0.21 thick at the height of the
    /// dark band. The band's 0.23 therefore stands just proud of it; a thinner band would vanish
    /// inside.
    /// </summary>
    private static Mesh Birch() =>
        Make("Birch", c => c.Cone(0, 0, 0, 0.26f, 3.4f, Hue(0xFFFAF0), 5).Drum(0, 0.6f, 0, 0.23f, 0.14f, Bark, sides: 5)
        .Puff(0, 3, 0, 1.9f, Hue(0xFFE55C, 0xDB9526), 1.6f));

    private static Mesh Pumpkins() => Make("Pumpkins", c => c.Around(2, (s, i) => s.At(0.42f, 0, 0, p => p
        .Puff(0, 0.33f, 0, 1, Hue(0xFF9A26, 0xD95A14), 0.72f)
        .Cone(0, 0.62f, 0, 0.12f, 0.32f, Hue(0x4F8F3A), 4), size: 1 - 0.4f * i)));

    private static Mesh Log() => Make("Log", c => c.Limb(0.34f, 0.3f, Bark, new(-0.8f, 0.28f, 0), new(0.8f, 0.28f, 0))
        .Dome(0.2f, 0.52f, 0, 0.22f, 0.2f, Hue(0xFFE0A8), 5));

    /// <summary>
    /// Nine stones 0.9 wide share a circle of about 7.2, or 0.8 each, so neighbours overlap and
    /// close the ring. The water's radius of 1.1 runs under the stones, whose inner faces lie at
    /// about 0.93, and so leaves no gap.
    /// </summary>
    private static Mesh Well() =>
        Make("Well", c => c.Disc(0, 0.5f, 0, 1.1f, Water.Shallow, 10).Disc(0, 0.04f, 0, 2.5f, Hue(0xEBD3A6), 12)
        .Around(9, (s, _) => s.Box(0, 0, 1.15f, 0.9f, 0.9f, 0.45f, Rubble, 0.08f))
        .Pair(s => s.Box(1.25f, 0.8f, 0, 0.24f, 2, 0.24f, Bark)).Limb(0.16f, 0.16f, Bark, new(-1.5f, 2, 0), new(1.5f, 2, 0))
        .At(0, 0, 0.2f, roof => roof.Gable(2.7f, 2, 0.9f, 3.2f, Hue(0x5F8F8A)), yaw: 90).Put(Pumpkins(), 1.8f, 0, -1.4f));
}
