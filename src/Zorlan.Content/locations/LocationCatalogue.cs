/*
 * Holds the fixed table of fifteen locations and the lookup into it. The entries are made once,
 * when the class is first used: each reads its biome's Field at once but keeps the biome, the
 * castle and the ambience as functions, so no props are modelled and no sound is made until those
 * are called. Biomes goes through Of to build the props of one location on demand, while its
 * Settings walks Entries to make the ground materials of them all. The dictionary indexes the same
 * entry objects, so the list and the lookup cannot disagree.
 */
using static LocationType;
using static Zorlan.Content.Ambiences;
using static Zorlan.Content.Foley;
using static Zorlan.Content.Instruments;
using static Zorlan.Content.Synth;

namespace Zorlan.Content;

/// <summary>
/// Everything that content knows of each location, one entry a location, in the order in which its castles are built: the
/// castle's name (a text in every language), cost and opponent, the island and sky it stands in, its model, the look of its
/// battlefields and their ambience. <see cref="CastleTable"/>, <see cref="Biomes"/> and <see cref="Ambiences"/> serve these
/// to the game.
/// </summary>
/// <remarks>
/// The first castle takes two battles and the others eight to twelve: a win brings about 250 bricks at first, and more once
/// the towers have grown. Every cost divides evenly by its castle's weights, so that the parts' costs add up. The weights
/// decide which parts bring the units and avatars (see <see cref="UnlockTable"/>): those nearest a third and two thirds of
/// the way.
/// </remarks>
internal static class LocationCatalogue
{
    /// <summary>
    /// Bricks, bonus coins and bot level rise from each entry to the next, and the number of parts
    /// goes from four to eight without ever falling. Check the division after changing a cost or a
    /// weight. Desert's weights add up to 10, so 2,000 bricks make 200 a unit and parts of 200,
    /// 400, 400, 400 and 600. Canyon's add up to 16, so 4,032 make 252 a unit, with five parts of
    /// 504 and two of 756; a cost of 4,040 would leave 252.5.
    /// </summary>
    public static IReadOnlyList<LocationEntry> Entries { get; } =
    [
        new(new(Forest, "Mossgate", Bricks: 280, BonusCoins: 1_000, BotLevel: 1, PartWeights: [1, 1, 1, 1]))
        {
            // Build is named here and not called, so the entry costs no modelling. Field is a
            // value and is read while the list is being made, which runs the static initialisers
            // of the biome class; those must therefore not use this catalogue, whose Entries would
            // still be null. The ambience runs only when it is given a tape, and its inner lambdas
            // hand over makers of sounds: Crystal's Any(900, 1600) is evaluated at each run of its
            // lambda, not once for the entry.
            Biome = ForestBiome.Build,
            Field = ForestBiome.Field,
            Island = new(Zenith: 0x2F86F0, Horizon: 0xBDEBFF, Turf: 0x7FD04E, Rock: 0xB07A4C),
            Castle = ForestCastle.Build,
            Ambience = tape => tape.Wind(700, 0.25f).Calls(9, 0.3f, () => Birdsong(3000)).Calls(2, 0.25f, Woodpecker),
        },

        new(new(Desert, "Sunspire", Bricks: 2_000, BonusCoins: 1_500, BotLevel: 2, PartWeights: [1, 2, 2, 2, 3]))
        {
            Biome = DesertBiome.Build,
            Field = DesertBiome.Field,
            Island = new(Zenith: 0x2C9BE0, Horizon: 0xFFE3AE, Turf: 0xF6D488, Rock: 0xD6914F),
            Castle = DesertCastle.Build,
            Ambience = tape => tape.Wind(450, 0.6f).Calls(4, 0.2f, () => Whoosh(3, (2500, 4500, 3000))).Calls(2, 0.15f, Rattle),
        },

        new(new(Snow, "Rimehold", Bricks: 2_600, BonusCoins: 2_500, BotLevel: 4, PartWeights: [1, 2, 2, 2, 3]))
        {
            Biome = SnowBiome.Build,
            Field = SnowBiome.Field,
            Island = new(Zenith: 0x4A72D8, Horizon: 0xD8F1FF, Turf: 0xF2F8FF, Rock: 0x8FB4DC),
            Castle = SnowCastle.Build,
            Ambience = tape => tape.Wind(1000, 0.4f).Calls(5, 0.35f, () => Howl(700)).Calls(4, 0.06f, () => Sparkle(0.4f)),
        },

        new(new(Swamp, "Mirewatch", Bricks: 2_640, BonusCoins: 4_000, BotLevel: 6, PartWeights: [1, 1, 2, 1, 1]))
        {
            Biome = SwampBiome.Build,
            Field = SwampBiome.Field,
            Island = new(Zenith: 0x2E6A78, Horizon: 0xBFE29A, Turf: 0x6F9E45, Rock: 0x66573F),
            Castle = SwampCastle.Build,
            Ambience = tape =>
                tape.Wind(250, 0.2f).Calls(12, 0.35f, Frog).Calls(9, 0.2f, () => Bubbles(200)).Calls(8, 0.05f, Cricket),
        },

        new(new(Volcano, "Cinderfang", Bricks: 3_300, BonusCoins: 6_000, BotLevel: 8, PartWeights: [3, 3, 4, 4, 3, 3]))
        {
            Biome = VolcanoBiome.Build,
            Field = VolcanoBiome.Field,
            Island = new(Zenith: 0x4A1E55, Horizon: 0xFF9550, Turf: 0x74606E, Rock: 0x45364F),
            Castle = VolcanoCastle.Build,
            Ambience = tape => tape.Wind(110, 0.8f).Calls(10, 0.35f, () => Bubbles(90)).Calls(7, 0.3f, () => Fire(2.5f)),
        },

        new(new(Beach, "Shellhaven", Bricks: 3_600, BonusCoins: 9_000, BotLevel: 10, PartWeights: [3, 3, 4, 4, 3, 3]))
        {
            Biome = BeachBiome.Build,
            Field = BeachBiome.Field,
            Island = new(Zenith: 0x18A5F2, Horizon: 0xC5FAF3, Turf: 0x4FD6E8, Rock: 0xEBC57C),
            Castle = BeachCastle.Build,
            Ambience = tape => tape.Wind(500, 0.15f).Calls(4, 0.9f, Surf).Calls(4, 0.12f, () => Caws(1300, 0.1f)),
        },

        new(new(Autumn, "Amberleaf", Bricks: 3_888, BonusCoins: 13_000, BotLevel: 12, PartWeights: [1, 1, 1, 1, 1, 1]))
        {
            Biome = AutumnBiome.Build,
            Field = AutumnBiome.Field,
            Island = new(Zenith: 0x5B86DE, Horizon: 0xFFD9A0, Turf: 0xD0BB4A, Rock: 0x9A6240),
            Castle = AutumnCastle.Build,
            Ambience = tape => tape.Wind(600, 0.35f).Calls(7, 0.22f, Leaves).Calls(3, 0.2f, () => Caws(430, 0.8f)),
        },

        new(new(Jungle, "Vinecrown", Bricks: 3_984, BonusCoins: 19_000, BotLevel: 14, PartWeights: [1, 1, 1, 1, 1, 1]))
        {
            Biome = JungleBiome.Build,
            Field = JungleBiome.Field,
            Island = new(Zenith: 0x16A0B4, Horizon: 0xD7F7B4, Turf: 0x43BC56, Rock: 0x7F6A48),
            Castle = JungleCastle.Build,
            Ambience = tape =>
                tape.Stream(0.15f).Calls(14, 0.1f, Cricket).Calls(8, 0.3f, () => Birdsong(1700)).Calls(3, 0.25f, Monkey),
        },

        new(new(Canyon, "Echorock", Bricks: 4_032, BonusCoins: 27_000, BotLevel: 16, PartWeights: [2, 2, 2, 2, 2, 3, 3]))
        {
            Biome = CanyonBiome.Build,
            Field = CanyonBiome.Field,
            Island = new(Zenith: 0x6060D0, Horizon: 0xFFBE86, Turf: 0xEFAE6B, Rock: 0xC4583A),
            Castle = CanyonCastle.Build,
            Ambience = tape =>
                tape.Wind(330, 0.5f).Calls(3, 0.25f, () => Howl(380)).Calls(2, 0.14f, Hawk).Calls(2, 0.2f, () => Rubble()),
        },

        new(new(Graveyard, "Gloomtoll", Bricks: 4_096, BonusCoins: 38_000, BotLevel: 18, PartWeights: [2, 2, 2, 2, 2, 3, 3]))
        {
            Biome = GraveyardBiome.Build,
            Field = GraveyardBiome.Field,
            Island = new(Zenith: 0x1F1A55, Horizon: 0x7C74C4, Turf: 0x5E8F80, Rock: 0x4E4868),
            Castle = GraveyardCastle.Build,
            Ambience = tape => tape.Wind(240, 0.35f).Calls(3, 0.22f, Owl).Calls(1, 0.4f, () => Bell(196, 2.5f))
                .Calls(3, 0.15f, () => Creak(1.2f, (45, 75, 60))).Calls(3, 0.2f, () => Howl(300)),
        },

        new(new(Blossom, "Petalcourt", Bricks: 4_160, BonusCoins: 54_000, BotLevel: 20, PartWeights: [2, 2, 2, 2, 2, 3, 3]))
        {
            Biome = BlossomBiome.Build,
            Field = BlossomBiome.Field,
            Island = new(Zenith: 0x6C94F2, Horizon: 0xFFD9EA, Turf: 0x9ADB72, Rock: 0x9A8F9E),
            Castle = BlossomCastle.Build,
            Ambience = tape =>
                tape.Stream(0.2f).Calls(5, 0.2f, () => Birdsong(3800)).Calls(4, 0.2f, () => Chimes(Bell, 1)),
        },

        new(new(Crystal, "Glimmerpeak", Bricks: 4_224, BonusCoins: 75_000, BotLevel: 22, PartWeights: [2, 2, 2, 2, 2, 3, 3]))
        {
            Biome = CrystalBiome.Build,
            Field = CrystalBiome.Field,
            Island = new(Zenith: 0x2A2280, Horizon: 0x8AD4F5, Turf: 0x8F86E6, Rock: 0x51469C),
            Castle = CrystalCastle.Build,
            Ambience = tape =>
                tape.Wind(170, 0.25f).Calls(6, 0.16f, Shimmer).Calls(10, 0.25f, () => Bubble(Any(900, 1600))),
        },

        new(new(Ruins, "Elderarch", Bricks: 4_288, BonusCoins: 100_000, BotLevel: 24, PartWeights: [1, 1, 1, 1, 1, 1, 1, 1]))
        {
            Biome = RuinsBiome.Build,
            Field = RuinsBiome.Field,
            Island = new(Zenith: 0x3A8FDC, Horizon: 0xF3ECC8, Turf: 0xA3C862, Rock: 0xB9A888),
            Castle = RuinsCastle.Build,
            Ambience = tape =>
                tape.Wind(400, 0.4f).Calls(3, 0.22f, () => Rubble(0.4f)).Calls(3, 0.14f, Owl).Calls(9, 0.06f, Cricket),
        },

        new(new(Candy, "Toffeetop", Bricks: 4_352, BonusCoins: 140_000, BotLevel: 26, PartWeights: [1, 1, 1, 1, 1, 1, 1, 1]))
        {
            Biome = CandyBiome.Build,
            Field = CandyBiome.Field,
            Island = new(Zenith: 0x9A78F0, Horizon: 0xFFD6EC, Turf: 0x8FEBC9, Rock: 0x94552F),
            Castle = CandyCastle.Build,
            Ambience = tape =>
                tape.Wind(1400, 0.1f).Calls(12, 0.25f, () => Bubbles(600)).Calls(5, 0.22f, () => Chimes(Marimba, 0.5f)),
        },

        new(new(Farm, "Barleymill", Bricks: 4_480, BonusCoins: 200_000, BotLevel: 28, PartWeights: [1, 1, 1, 1, 1, 1, 1, 1]))
        {
            Biome = FarmBiome.Build,
            Field = FarmBiome.Field,
            Island = new(Zenith: 0x379BF2, Horizon: 0xF5F6C0, Turf: 0x9AD84E, Rock: 0x9C6A3E),
            Castle = FarmCastle.Build,
            Ambience = tape =>
                tape.Wind(650, 0.22f).Calls(4, 0.2f, () => Birdsong(3400)).Calls(2, 0.3f, Cow).Calls(4, 0.22f, Hens),
        },
    ];

    /// <summary>
    /// Must stay below Entries: static initialisers run from top to bottom, and above it this one
    /// would find null and bring down the whole class at its first use. ToDictionary also throws
    /// when two entries share a location, so a duplicate shows as a type initialisation error as
    /// soon as the catalogue is touched, and not as one castle quietly replacing another.
    /// </summary>
    private static readonly Dictionary<LocationType, LocationEntry> ByLocation = Entries.ToDictionary(entry => entry.Location);

    /// <summary>
    /// Lazy, so each enumeration walks Entries again and yields the locations in building order.
    /// Take the order from here and not from the keys of ByLocation, as a Dictionary promises none.
    /// </summary>
    public static IEnumerable<LocationType> Locations => Entries.Select(entry => entry.Location);

    /// <summary>
    /// A missing key gives null, because LocationEntry is a reference type, and the null becomes an
    /// exception that names the location. A location without an entry therefore still compiles, and
    /// fails only when it is asked for, for example when Biomes.Of first builds its props.
    /// </summary>
    public static LocationEntry Of(LocationType location) => ByLocation.GetValueOrDefault(location)
        ?? throw new ContentException($"{location} has no entry in the location catalogue.");
}
