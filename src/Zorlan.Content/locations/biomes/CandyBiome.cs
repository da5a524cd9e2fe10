/*
 * Supplies the candy battlefield, with Field for the ground and territories and Build for the
 * palette, light, land and props. The sweets' colours come from one array, Sweets, which the props
 * pick from by index, so its length and order matter to several methods. Chocolate serves as the
 * water, and the cupcake is used again, enlarged, as the boulder.
 */
using static Zorlan.Content.Barriers;
using static Zorlan.Content.Carver;
using static Zorlan.Content.Flora;
using static Zorlan.Content.Pigments;

namespace Zorlan.Content;

/// <summary>A wafer floor in drifts of icing, with lollipops, canes, gumdrops and rivers of chocolate.</summary>
internal static class CandyBiome
{
    public static readonly FieldPaint Field =
        new(Ground: 0xFFE8C9, PlayerGround: 0xA5D2F4, EnemyGround: 0xFF9491, PatternColor: 0xF2DFD1, GroundPatterns.Wafer);

    private static readonly Liquid Chocolate = Liquid.Of(0xD9A273, 0x94552F, 0x63351F);
    private static readonly Paint Icing = Shiny(0xFFFFFF, 0xF2DDE6);
    private static readonly Paint Biscuit = Hue(0xEDB768, 0xC4823F);
    private static readonly Paint Cherry = Shiny(0xFF4F70, 0xD11F4A);
    /// <summary>
    /// Has to follow Cherry, because static fields are set in the order of the text and the last
    /// sweet would otherwise be an unset paint. The roof drops of Cottage use indices 0 to 3, and
    /// Gumdrops(2) uses 2 and 3, so at least four sweets are needed.
    /// </summary>
    private static readonly Paint[] Sweets =
        [Shiny(0x7FF0CF, 0x2FB89C), Shiny(0xFFE35C, 0xF5A52B), Shiny(0xBDA3FF, 0x7F5CE0), Cherry];

    /// <summary>
    /// The drifts rise and fall in waves: a crest of 1.5 at distance 6 and a hollow of 0.6 at 10,
    /// so HeightAt(8) gives 1.05.
    /// </summary>
    public static Biome Build() => new()
    {
        Light = Daylight(sun: 0x574D38, sky: 0xB8B0D4, haze: 0xFFD6F0), SkyTop = Rgb(0x9C9CFF), Horizon = Rgb(0xFFD9EE),
        Ground = Rgb(Field.Ground), Patch = Rgb(0xFFD1DE), Road = Rgb(0xFFFAF4), Earth = Rgb(0x9C5C38),
        Stone = Rgb(0xC98A57), Timber = Biscuit.Color, Accent = Rgb(0xFF6F9C), Water = Chocolate,
        Terrain = Terrain.Drifts(crest: 0xFFC9E3, hollow: 0xF58FC2), Openness = 0.9f,
        Tall = [Lollipop(Cherry), Cane(), IceCream(), Lollipop(Sweets[2]), Lollipop(Sweets[0])],
        Low = [Gumdrops(0), Cupcake(), Doughnut(), Gumdrops(2)],
        Tufts = [Litter(0xFF5C8A, 0x52D9B8, 0xFFD23F), Litter(0x9C86FF, 0xFFFFFF),
            Make("Drop", c => c.Dome(0, 0, 0, 0.2f, 0.22f, Sweets[0], 6))],
        Afloat = [Make("Marshmallow", c => c.Drum(0, 0, 0, 0.3f, 0.25f, Icing, sides: 7)), Ripple(Chocolate)],
        Landmark = Cottage(), Boulder = Make("Bonbon", c => c.Put(Cupcake(), 0, 0, 0, 1.6f)),
        Fence = Make("Beads", c => c.Row(3, (s, i) => s.Dome(0, 0, 0, 0.33f, 0.45f, i == 1 ? Sweets[0] : Icing, 6))),
        Hedge = Make("Jellies", c => c.Row(2, (s, i) => s.Dome(0, 0, 0, 0.58f, 1, Sweets[2 * i], 9))),
        Wall = Battlements(Shiny(0x94552F, 0x63351F), Icing),
    };

    private static Mesh Lollipop(Paint sweet) =>
        Make("Lollipop", c => c.Drum(0, 0, 0, 0.11f, 2.2f, Icing, sides: 4).At(0, 2.6f, 0, head =>
    {
        // The discs shrink from 1.1 to 0.84, 0.58 and 0.32, while each is 0.02 thicker than the
        // last. Without that step their faces would lie in one plane and the rings would not show
        // cleanly.
        for (var ring = 0; ring < 4; ring++)
            head.Drum(0, 0, 0, 1.1f - 0.26f * ring, 0.25f + 0.02f * ring, ring % 2 == 0 ? sweet : Icing, sides: ring == 0
                ? 12 : 8);
    }, tilt: -55));

    private static Mesh Cane() => Make("Cane", c =>
    {
        Vector3[] path = [new(0, 0, 0), new(0, 0.8f, 0), new(0, 1.6f, 0), new(0, 2.4f, 0), new(0.25f, 3, 0), new(0.85f, 3.1f, 0),
            new(1.2f, 2.5f, 0)];
        // Starts at 1 because each limb joins a point to the one before it: seven points give six
        // limbs, in turn cherry and icing.
        for (var i = 1; i < path.Length; i++)
            c.Limb(0.26f, 0.26f, i % 2 == 0 ? Icing : Cherry, path[i - 1], path[i]);
    });

    private static Mesh IceCream() => Make("IceCream", c => c.Drum(0, 0, 0, 0.2f, 1.9f, Biscuit, 0.8f, 7)
        .Puff(0, 2.2f, 0, 1.8f, Sweets[0]).Dome(0, 2.7f, 0, 0.62f, 0.75f, Icing).Puff(0, 3.5f, 0, 0.34f, Cherry));

    /// <summary>
    /// The second drop takes the next sweet, so first can be at most 2 with the four in the array.
    /// </summary>
    private static Mesh Gumdrops(int first) => Make("Gumdrops",
        c => c.Around(2, (s, i) => s.Dome(0.4f, 0, 0, 0.48f - 0.12f * i, 0.8f - 0.2f * i, Sweets[first + i], 7)));

    private static Mesh Cupcake() => Make("Cupcake", c => c.Drum(0, 0, 0, 0.45f, 0.5f, Hue(0x94552F), 0.6f, 8)
        .Dome(0, 0.48f, 0, 0.64f, 0.5f, Shiny(0xFFD1E6, 0xFF8FC2)).Puff(0, 1.05f, 0, 0.3f, Cherry));

    /// <summary>
    /// The outline ends 0.2 from the axis instead of on it, which leaves the hole open.
    /// </summary>
    private static Mesh Doughnut() => Make("Doughnut", c => c
        .Turned(0, 0, 0, Shiny(0xBDA3FF, 0xEDB768), 9, new(0.7f, 0), new(0.66f, 0.3f), new(0.42f, 0.42f), new(0.2f, 0.15f)));

    /// <summary>
    /// The walls start 0.4 below the ground and end at 2, where the gable begins. The icing's lean
    /// of 41 degrees follows the roof, which rises 1.4 over half its width of 3.2; change the gable
    /// and the lean must change with it.
    /// </summary>
    private static Mesh Cottage() =>
        Make("Cottage", c => c.Box(0, -0.4f, 0, 3.2f, 2.4f, 3, Hue(0xC4793F), 0.15f).Gable(2, 3.2f, 1.4f, 3, Biscuit)
        .Pair(s => s.At(1, 2.55f, 0, roof => roof.Box(0, 0, 0, 2.8f, 0.35f, 3.5f, Icing, 0.15f)
            .Around(4, (drop, i) => drop.Dome(0.6f, 0.35f, 0.8f, 0.28f, 0.3f, Sweets[i], 6)), lean: -41)
            .Puff(1.05f, 1.2f, -1.5f, 0.6f, Sweets[1]))
        .Box(0, 0, -1.5f, 0.9f, 1.4f, 0.15f, Cherry, 0.07f));
}
