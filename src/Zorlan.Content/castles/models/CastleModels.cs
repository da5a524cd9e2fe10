namespace Zorlan.Content;

/// <summary>
/// The castle of each location. A castle is about 10 across and 10 high, stands on the origin and faces smaller z.
/// </summary>
internal static class CastleModels
{
    private static readonly Dictionary<LocationType, Func<Mesh[]>> Models = new()
    {
        [LocationType.Forest] = ForestCastle.Build,
        [LocationType.Desert] = DesertCastle.Build,
        [LocationType.Snow] = SnowCastle.Build,
        [LocationType.Swamp] = SwampCastle.Build,
        [LocationType.Volcano] = VolcanoCastle.Build,
        [LocationType.Beach] = BeachCastle.Build,
        [LocationType.Autumn] = AutumnCastle.Build,
        [LocationType.Jungle] = JungleCastle.Build,
        [LocationType.Canyon] = CanyonCastle.Build,
        [LocationType.Graveyard] = GraveyardCastle.Build,
        [LocationType.Blossom] = BlossomCastle.Build,
        [LocationType.Crystal] = CrystalCastle.Build,
        [LocationType.Ruins] = RuinsCastle.Build,
        [LocationType.Candy] = CandyCastle.Build,
        [LocationType.Farm] = FarmCastle.Build,
    };

    public static IEnumerable<LocationType> Locations => Models.Keys;

    /// <summary>
    /// In building order, all in the castle's own space. They are shaped anew at each call: the template of the castle keeps
    /// them while the castle is in use.
    /// </summary>
    public static IReadOnlyList<Mesh> PartsOf(LocationType location) => Models[location]();
}
