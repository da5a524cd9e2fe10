using static LocationType;

namespace Zorlan.Content;

/// <summary>
/// The look of each location. Its props are modelled when it is asked for, and only the locations asked for last are kept: a
/// player moves on from one to the next and seldom goes back.
/// </summary>
internal static class Biomes
{
    /// <summary>The battle's location, the castle's, and one that either has just left.</summary>
    private const int Kept = 3;

    private static readonly Dictionary<LocationType, (Func<Biome> Build, FieldPaint Paint)> All = new()
    {
        [Forest] = (ForestBiome.Build, ForestBiome.Field),
        [Desert] = (DesertBiome.Build, DesertBiome.Field),
        [Snow] = (SnowBiome.Build, SnowBiome.Field),
        [Swamp] = (SwampBiome.Build, SwampBiome.Field),
        [Volcano] = (VolcanoBiome.Build, VolcanoBiome.Field),
        [Beach] = (BeachBiome.Build, BeachBiome.Field),
        [Autumn] = (AutumnBiome.Build, AutumnBiome.Field),
        [Jungle] = (JungleBiome.Build, JungleBiome.Field),
        [Canyon] = (CanyonBiome.Build, CanyonBiome.Field),
        [Graveyard] = (GraveyardBiome.Build, GraveyardBiome.Field),
        [Blossom] = (BlossomBiome.Build, BlossomBiome.Field),
        [Crystal] = (CrystalBiome.Build, CrystalBiome.Field),
        [Ruins] = (RuinsBiome.Build, RuinsBiome.Field),
        [Candy] = (CandyBiome.Build, CandyBiome.Field),
        [Farm] = (FarmBiome.Build, FarmBiome.Field),
    };

    private static readonly LatestMade<LocationType, Biome> Built = new(Kept, location => All[location].Build());

    public static IEnumerable<LocationType> Locations => All.Keys;

    public static Biome Of(LocationType location) => Built[location];

    public static FieldPaint Paint(LocationType location) => All[location].Paint;

    /// <summary>The ground and territory materials of every location.</summary>
    public static LocationSettings[] Settings() => [.. All.Select(entry => entry.Value.Paint.Settings(entry.Key))];
}
