/*
 * Assembles the jungle biome from misty light, steep greens and meshes carved in code. Build
 * combines the shared plant helpers with the private Kapok, Bloom and Head. Ferns are reused at
 * many sizes, from ground tufts at 0.36 to tall props at 2.3. Head appears both as a small idol
 * and as the body of the shrine, so changing it alters both.
 */
using static Zorlan.Content.Barriers;
using static Zorlan.Content.Carver;
using static Zorlan.Content.Flora;
using static Zorlan.Content.Pigments;

namespace Zorlan.Content;

/// <summary>A clearing in thick rainforest, with giant leaves, bright flowers and stone heads.</summary>
internal static class JungleBiome
{
    public static readonly FieldPaint Field =
        new(Ground: 0x6FCB74, PlayerGround: 0x80D2E2, EnemyGround: 0xF2B2A6, PatternColor: 0xC6E3D1, GroundPatterns.Meadow);

    private static readonly Liquid Water = Liquid.Of(0xE0FFF2, 0x3FDBC0, 0x14949E);
    private static readonly Paint Bark = Hue(0x8F6642);
    private static readonly Paint Emerald = Hue(0x3FCF63, 0x0F6B4A);
    private static readonly Paint Lime = Hue(0x9BE645, 0x23944A);
    private static readonly Paint Carved = Hue(0xB9C49A, 0x6E8068);

    /// <summary>
    /// The shrine's fern stands on the head: the plinth is 0.4 high and Head reaches 2.6 + 0.6 =
    /// 3.2, which gives the 3.6 used here. If either height changes, move the fern too. The idol,
    /// at scale 0.33, is about 1.06 high.
    /// </summary>
    public static Biome Build() => new()
    {
        Light = Daylight(sun: 0x6B6133, sky: 0x9EB8C7, haze: 0x9FE8C2, slant: -0.45f, mist: 0.2f), SkyTop =
            Rgb(0x35B5C9), Horizon = Rgb(0xE0FAD1),
        Ground = Rgb(Field.Ground), Patch = Rgb(0x4FB56B), Road = Rgb(0xD1A56B), Earth = Rgb(0x7A4F33),
        Stone = Rgb(0xA3B08F), Timber = Rgb(0xCFB05F), Accent = Rgb(0x5FA83F), Water = Water,
        Terrain = Terrain.Bank(earth: 0x7A4F33, near: 0x35A352, far: 0x14614A),
        Tall = [Palm(Lime, Bark), Kapok(), Fern(Emerald, 2.3f), Palm(Emerald, Bark), Fern(Lime, 2)],
        Low = [Fern(Lime), Bloom(0xFF4F8B), Fern(Emerald, 1.1f), Bloom(0xFFA826),
            Make("Idol", c => c.Put(Head(), 0, 0, 0, 0.33f))],
        Tufts = [Fern(Lime, 0.36f), Grass(Emerald, 0.6f), Flowers(0xFF6FA8, 0xFFE14D)],
        Afloat = [LilyPad(0x7FD94C, 0xFF6FA8), Ripple(Water)],
        Landmark = Make("Shrine", c => c.Box(0, 0, 0, 4.4f, 0.4f, 4, Carved, 0.1f).Put(Head(), 0, 0.4f, 0.3f)
            .Put(Fern(Lime), 1.1f, 3.6f, 0.6f)),
        Boulder = Boulder(Carved, Emerald), Fence = Pickets(Hue(0xC9D957, 0x6FA33C), Bark),
        Hedge = Make("Thicket", c => c.Row(2, (s, i) => s.Dome(0, 0, 0, 0.65f, 0.7f, Emerald)
            .Put(i == 0 ? Fern(Lime) : Bloom(0xFF4F8B), 0, 0.35f, 0, 0.8f))),
        Wall = Battlements(Carved, Hue(0x22B99A)),
    };

    /// <summary>
    /// The crown spans 3.2 to 4.1 and so covers the trunk's tip at 4. The thin vine starts at 3.3,
    /// inside the crown, and hangs down to 1.2.
    /// </summary>
    private static Mesh Kapok() => Make("Kapok", c => c.Cone(0, 0, 0, 0.6f, 4, Bark, 5).Dome(0, 3.2f, 0, 1.7f, 0.9f, Emerald, 9)
        .Dome(1, 2.4f, -0.7f, 1.1f, 0.7f, Lime).Limb(0.07f, 0.05f, Lime, new(-1.2f, 3.3f, -0.7f), new(-1.25f, 1.2f, -0.8f)));

    /// <summary>
    /// The petal colour is the one thing that varies between blooms. Four green leaves spread at
    /// the ground, and five petals open at 0.45, around a cone that starts at 0.5.
    /// </summary>
    private static Mesh Bloom(int petal) => Make("Bloom", c => c.Around(4, (s, _) => s.Leaf(0.9f, 0.5f, 0.35f, 0.15f, Emerald))
        .Around(5, (s, _) => s.Leaf(0.55f, 0.42f, 0.2f, 0.2f, Hue(petal)), y: 0.45f)
        .Cone(0, 0.5f, 0, 0.15f, 0.35f, Hue(0xFFF07A), 4));

    /// <summary>
    /// The face looks along negative z, where the block's front is at -2.2 / 2 = -1.1. The eyes
    /// reach -1.22, the mouth -1.15 and the nose -1.45, so they stand out from it. If the block
    /// gets deeper, move them forwards or they vanish inside.
    /// </summary>
    private static Mesh Head() =>
        Make("Head", c => c.Box(0, 0, 0, 2.5f, 2.8f, 2.2f, Carved).Box(0, 2.6f, 0, 2.9f, 0.6f, 2.5f, Hue(0x22B99A))
        .Pair(s => s.Box(0.65f, 1.6f, -1.12f, 0.6f, 0.4f, 0.2f, Mason.Gold)).Box(0, 0.95f, -1.25f, 0.55f, 0.9f, 0.4f, Carved)
        .Box(0, 0.35f, -1.1f, 1.4f, 0.35f, 0.1f, Mason.Shadow));
}
