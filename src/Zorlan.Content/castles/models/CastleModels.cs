namespace Zorlan.Content;

/// <summary>
/// The castle of each location. A castle is about 10 across and 10 high, stands on the origin and faces smaller z.
/// </summary>
internal static class CastleModels
{
    private static readonly Dictionary<LocationType, Lazy<Mesh[]>> Models = new()
    {
        [LocationType.Forest] = new(ForestCastle.Build),
        [LocationType.Desert] = new(DesertCastle.Build),
        [LocationType.Snow] = new(SnowCastle.Build),
        [LocationType.Swamp] = new(SwampCastle.Build),
        [LocationType.Volcano] = new(VolcanoCastle.Build),
        [LocationType.Beach] = new(BeachCastle.Build),
        [LocationType.Autumn] = new(AutumnCastle.Build),
        [LocationType.Jungle] = new(JungleCastle.Build),
        [LocationType.Canyon] = new(CanyonCastle.Build),
        [LocationType.Graveyard] = new(GraveyardCastle.Build),
        [LocationType.Blossom] = new(BlossomCastle.Build),
        [LocationType.Crystal] = new(CrystalCastle.Build),
        [LocationType.Ruins] = new(RuinsCastle.Build),
        [LocationType.Candy] = new(CandyCastle.Build),
        [LocationType.Farm] = new(FarmCastle.Build),
    };

    public static IEnumerable<LocationType> Locations => Models.Keys;

    /// <summary>In building order, all in the castle's own space.</summary>
    public static IReadOnlyList<Mesh> PartsOf(LocationType location) => Models[location].Value;
}
