/*
 * Gives parts of a battle scene the materials of the current location. On its first frame each
 * part fetches the location's settings and passes them to its own ApplySkin, which can also be
 * called again with other settings.
 */
namespace Zorlan.Entities;

/// <summary>A part of a battle scene whose look follows the location.</summary>
public abstract class LevelSkinsBase : Entity
{
    public abstract void ApplySkin(LocationSettings settings);

    /// <summary>
    /// LevelSkinsObject overrides this with an empty body, because its container applies the skin
    /// for it.
    /// </summary>
    protected override void OnFirstFrame() => ApplySkin(Services.Locations.GetCurrentLocationSettings());
}

public sealed class LevelSkinsGround : LevelSkinsBase
{
    public override void ApplySkin(LocationSettings settings)
    {
        // Puts the one ground material on each renderer found, so the ground may consist of
        // several meshes.
        foreach (MeshRenderer renderer in GetAllInChildren<MeshRenderer>())
            renderer.Material = settings.GroundMaterial;
    }
}

public sealed class LevelSkinsUserFront : LevelSkinsBase
{
    public override void ApplySkin(LocationSettings settings) => Require<MeshRenderer>().Material = settings.UserFrontMaterial;
}

public sealed class LevelSkinsEnemyFront : LevelSkinsBase
{
    public override void ApplySkin(LocationSettings settings) => Require<MeshRenderer>().Material = settings.EnemyFrontMaterial;
}
