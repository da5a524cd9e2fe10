namespace Zorlan.Entities;

/// <summary>Also hits the host's other near targets in a cone toward the main one.</summary>
public class SplashAttack : AttackModificator
{
    public float Angle = 15;

    /// <summary>The cone's length, as a share of the host's reach.</summary>
    public float RadiusFactor = 1;

    public float SplashDamageFactor = 0.7f;
    public ModificationApplyType SplashApplyType = ModificationApplyType.AttackStart;
    public bool DisableParticles;

    /// <summary>Hits the host's near targets in a cone from the centre toward the enemy.</summary>
    /// <param name="targets">When given, receives the entities that were hit.</param>
    public static void ApplySplash(
        MortalEntity host, MortalEntity enemy, Vector3 centre, bool hitMainTarget, float angle, float radiusFactor,
        float damageFactor, List<MortalEntity>? targets = null)
    {
        var axis = enemy.GetClosestPoint(host.Position) - centre;
        var radius = host.EntityData.CurrentStats.AttackRadius * radiusFactor;
        foreach (var target in host.NearTargets)
        {
            if ((target == enemy && !hitMainTarget) || !target.IsAlive())
                continue;

            var toTarget = target.GetClosestPoint(host.Position) - centre;
            if (toTarget.Length() < radius && Vector3.Angle(axis, toTarget) < angle / 2)
            {
                host.ApplyAttackHit(new AttackCommand(host, damageFactor), target, centre);
                targets?.Add(target);
            }
        }
    }

    /// <summary>Hits everything of another army round the host, without running its modificators.</summary>
    public static void ApplyRadiusDamage(MortalEntity host, float radius, float damageFactor)
    {
        foreach (var entity in CollectEnitites(host.Position, radius, host.Army))
            entity.Hit(new AttackCommand(host, damageFactor));
    }

    /// <summary>The registered entities of other armies in a sphere, once for each of their colliders.</summary>
    public static List<MortalEntity> CollectEnitites(Vector3 centre, float radius, ArmyType hostArmy)
    {
        var entities = CollectRegistered(centre, radius);
        entities.RemoveAll(entity => entity.Army == hostArmy);
        return entities;
    }

    /// <summary>The entities in a sphere that have an army. A tower that nobody has taken yet has none.</summary>
    public static List<MortalEntity> CollectRegistered(Vector3 centre, float radius)
    {
        var entities = new List<MortalEntity>();
        foreach (var collider in Physics.OverlapSphere(centre, radius, Configs.Get<GameConfig>().UnitTargetsMask))
        {
            if (collider.Get<MortalEntity>() is { ArmyController: not null } entity)
                entities.Add(entity);
        }

        return entities;
    }

    public override void StartAttackHit(AttackCommand command, MortalEntity enemy)
    {
        if (SplashApplyType == ModificationApplyType.AttackStart)
            ApplySplash(enemy, MortalEntity.Position);
    }

    public override void ApplyMainTargetAttackHit(AttackCommand command, MortalEntity enemy, Vector3 centre)
    {
        if (SplashApplyType == ModificationApplyType.MainTargetAttackHit)
            ApplySplash(enemy, centre);
    }

    private void ApplySplash(MortalEntity enemy, Vector3 centre)
    {
        ApplySplash(MortalEntity, enemy, centre, hitMainTarget: false, Angle, RadiusFactor, SplashDamageFactor);
        if (!DisableParticles)
            ParticlePoolable.PlayAt<SplashParticle>(MortalEntity.Position, MortalEntity.SceneObject.Rotation);
    }
}
