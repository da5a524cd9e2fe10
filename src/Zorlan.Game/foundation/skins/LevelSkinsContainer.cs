namespace Zorlan.Entities;

/// <summary>Shows the decorations beneath it that belong to the current location, and hides the rest.</summary>
public sealed class LevelSkinsContainer : Entity
{
    public void ApplySkins()
    {
        LocationSettings settings = Services.Locations.GetCurrentLocationSettings();
        foreach (LevelSkinsObject decoration in GetAllInChildren<LevelSkinsObject>(includeInactive: true))
            decoration.ApplySkin(settings);
    }

    protected override void OnFirstFrame() => ApplySkins();
}
