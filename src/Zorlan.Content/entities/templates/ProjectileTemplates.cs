/*
 * Registers a pooled factory for every projectile class listed, with its speed and arc. The local
 * function Add does the work: each call of the factory builds a fresh model, puts it under a new
 * object with the projectile, and then runs the optional wire step for classes that need
 * references into their model.
 */
namespace Zorlan.Content;

/// <summary>How fast and how high everything flies. The arc is its peak height for every second of flight.</summary>
internal static class ProjectileTemplates
{
    public static void Register(AssetCatalog catalog)
    {
        Add<Arrow>(speed: 13, arc: 2.2f);
        Add<ArrowMultiarrow>(speed: 14, arc: 3, (arrow, model) =>
            arrow._armyTypeSwitcher = model.GetInChildren<ArmyTypeSwitcher>());
        Add<BallistaBolt>(speed: 20, arc: 0.8f);
        Add<Bullet>(speed: 34);
        Add<BulletCritical>(speed: 40);
        Add<Sting>(speed: 14);
        Add<ClericBolt>(speed: 10, arc: 1.5f);
        Add<FireBall>(speed: 14, arc: 0.5f);
        Add<Grenade>(speed: 7.5f, arc: 2.8f);
        Add<Cannonball>(speed: 14, arc: 2);
        Add<Catapultball>(speed: 9, arc: 3.6f);
        Add<CatapultballIncendiary>(speed: 9, arc: 3.6f);

        // The arc is written out, though 0 is the default, so that the lambda can follow by
        // position.
        Add<FireBallSpellProjectile>(speed: 22, arc: 0, (ball, model) =>
        {
            ball._armyTypeSwitcher = model.GetInChildren<ArmyTypeSwitcher>();
            // Inactive meshes are included, or those hidden at the start would be missing from the
            // list.
            ball._meteorMeshes = [.. model.GetAllInChildren<MeshRenderer>(includeInactive: true)];
        });
        Add<MeteorProjectile>(speed: 22);
        Add<SpellIceRain>(speed: 30);
        Add<SpellEnergyBottle>(speed: 18);
        Add<SpellTotem>(speed: 24);

        void Add<T>(float speed, float arc = 0, Action<T, SceneObject>? wire = null) where T : Projectile, new() =>
            catalog.AddPooled(() =>
            {
                var model = ProjectileModels.Of(typeof(T));
                var projectile = new SceneObject(typeof(T).Name).With(model).Add(new T { Speed = speed, FlyHeight = arc });
                // Runs last, when the model and the projectile are both in place, and once for
                // each instance, so no two share references.
                wire?.Invoke(projectile, model);
                return projectile;
            });
    }
}
