/// <summary>
/// Carries the theme of a castle, by which LocationsService picks the matching LocationSettings.
/// </summary>
public sealed class LocationData
{
    public LocationType LocationType;
}
