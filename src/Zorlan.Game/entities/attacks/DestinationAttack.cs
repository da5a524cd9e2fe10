/*
 * Turns a projectile's landing into hits: a sphere query gathers colliders, the host's filter and
 * this part's own excluded types thin them out, and each entity left goes through the host's
 * ApplyAttackHit. The exclusion list can be swapped at run time and restored from the copy taken
 * in Init.
 */
namespace Zorlan.Entities;

/// <summary>Hits everything round the spot where a projectile of the host lands.</summary>
public class DestinationAttack : AttackModificator
{
    public float Radius = 1.5f;

    internal List<MortalEntityType> _excludeDamageForTypes = [];

    /// <summary>
    /// Reused for each landing, and caps it at 40 colliders.
    /// </summary>
    private readonly Collider[] _overlapColliders = new Collider[40];
    private readonly List<MortalEntity> _enemies = [];
    private MortalEntityType[] _defaultDamageExcludeTypes = [];
    private Vector3 _hitDestination;

    public override void Init(MortalEntity entity)
    {
        base.Init(entity);
        // A copy is needed, because OverrideExcludeDamage clears and refills the list in place.
        _defaultDamageExcludeTypes = [.. _excludeDamageForTypes];
    }

    public void OverrideExcludeDamage(params ReadOnlySpan<MortalEntityType> types)
    {
        _excludeDamageForTypes.Clear();
        _excludeDamageForTypes.AddRange(types);
    }

    public void DefaultExcludeDamage() => OverrideExcludeDamage(_defaultDamageExcludeTypes);

    public bool CanProcessAttackHit(MortalEntity entity) => !entity.IsAnyOf(_excludeDamageForTypes);

    public override void ApplyDestinationAttackHit(AttackCommand command, Vector3 centre)
    {
        _enemies.Clear();
        var count = Physics.OverlapSphere(centre, Radius, Configs.Get<GameConfig>().UnitTargetsMask, _overlapColliders);
        foreach (var collider in _overlapColliders.AsSpan(0, count))
        {
            if (collider.Get<MortalEntity>() is { } entity && MortalEntity.CanProcessAttackHit(entity)
                && CanProcessAttackHit(entity))
                _enemies.Add(entity);
        }

        // Stored for ApplyAttack, so that each victim is hit from the landing spot and not from
        // the host.
        _hitDestination = centre;
        ApplyAttack(command, _enemies);
    }

    private void ApplyAttack(AttackCommand command, List<MortalEntity> enemies)
    {
        foreach (var enemy in enemies)
            MortalEntity.ApplyAttackHit(command, enemy, _hitDestination);
    }
}
