using static LocationType;

namespace Zorlan.Content;

/// <summary>The look of each location. Its props are modelled when it is first asked for.</summary>
internal static class Biomes
{
    private static readonly Dictionary<LocationType, (Lazy<Biome> Biome, FieldPaint Paint)> All = new()
    {
        [Forest] = (new(ForestBiome.Build), ForestBiome.Field),
        [Desert] = (new(DesertBiome.Build), DesertBiome.Field),
        [Snow] = (new(SnowBiome.Build), SnowBiome.Field),
        [Swamp] = (new(SwampBiome.Build), SwampBiome.Field),
        [Volcano] = (new(VolcanoBiome.Build), VolcanoBiome.Field),
        [Beach] = (new(BeachBiome.Build), BeachBiome.Field),
        [Autumn] = (new(AutumnBiome.Build), AutumnBiome.Field),
        [Jungle] = (new(JungleBiome.Build), JungleBiome.Field),
        [Canyon] = (new(CanyonBiome.Build), CanyonBiome.Field),
        [Graveyard] = (new(GraveyardBiome.Build), GraveyardBiome.Field),
        [Blossom] = (new(BlossomBiome.Build), BlossomBiome.Field),
        [Crystal] = (new(CrystalBiome.Build), CrystalBiome.Field),
        [Ruins] = (new(RuinsBiome.Build), RuinsBiome.Field),
        [Candy] = (new(CandyBiome.Build), CandyBiome.Field),
        [Farm] = (new(FarmBiome.Build), FarmBiome.Field),
    };

    public static IEnumerable<LocationType> Locations => All.Keys;

    public static Biome Of(LocationType location) => All[location].Biome.Value;

    /// <summary>The ground and territory materials of every location.</summary>
    public static LocationSettings[] Settings() => [.. All.Select(entry => entry.Value.Paint.Settings(entry.Key))];
}
