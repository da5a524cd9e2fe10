namespace Zorlan.Content;

/// <summary>
/// The look of each location in the <see cref="LocationCatalogue"/>. Its props are modelled when it is asked for, and only the
/// locations asked for last are kept: a player moves on from one to the next and seldom goes back.
/// </summary>
internal static class Biomes
{
    /// <summary>The battle's location, the castle's, and one that either has just left.</summary>
    private const int Kept = 3;

    private static readonly LatestMade<LocationType, Biome> Built =
        new(Kept, location => LocationCatalogue.Of(location).Biome());

    public static Biome Of(LocationType location) => Built[location];

    /// <summary>The ground and territory materials of every location.</summary>
    public static LocationSettings[] Settings() =>
        [.. LocationCatalogue.Entries.Select(entry => entry.Field.Settings(entry.Location))];
}
