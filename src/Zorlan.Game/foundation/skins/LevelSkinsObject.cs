namespace Zorlan.Entities;

/// <summary>A decoration that belongs to one location. A <see cref="LevelSkinsContainer"/> above it switches it.</summary>
public sealed class LevelSkinsObject : LevelSkinsBase
{
    public LocationType LocationType;

    public override void ApplySkin(LocationSettings settings) => SceneObject.SetActive(settings.LocationType == LocationType);

    protected override void OnFirstFrame() { }
}
