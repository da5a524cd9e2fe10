namespace Zorlan.Entities;

/// <summary>Hurts whoever enters it, once or at intervals. The nearest tower of another army is credited with the hits.</summary>
public class DamageZone : Interactable
{
    internal float _damage = 20;
    internal bool _continuous;
    internal float _repeatDelay = 0.5f;
    internal ArmyType _invincibleArmy;

    /// <summary>A tick hits every entity within the zone's sphere, not only the characters that touch it.</summary>
    internal bool _bySplash;

    private readonly List<MortalEntity> _victims = [];
    private float _radius;
    private float _timer;

    public void SetDamage(float damage) => _damage = damage;

    public void SetInvincibleArmy(ArmyType army) => _invincibleArmy = army;

    public float GetRepeatDelay() => _repeatDelay;

    public override void OnInteractionWithCharacter(Character character)
    {
        base.OnInteractionWithCharacter(character);
        if (!_continuous)
            ApplyDamage(character);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _radius = (Collider as SphereCollider)?.Radius ?? 0;
    }

    protected override void OnFrame()
    {
        if (!_continuous)
            return;

        _timer += Time.Delta;
        if (_timer < _repeatDelay)
            return;

        ApplyDamage(null);
        _timer = 0;
    }

    /// <summary>Hurts one entity, or without one, all that are in the zone.</summary>
    protected virtual void ApplyDamage(MortalEntity? entity)
    {
        if (entity != null)
        {
            HitEntity(entity);
            return;
        }

        // A copy, because whoever dies leaves the zone's own list. The characters are copied one by one: a list of another
        // type would be added through an enumerator made for the purpose.
        if (_bySplash)
            _victims.AddRange(SplashAttack.CollectEnitites(SceneObject.Position, _radius, _invincibleArmy));
        else
            foreach (var character in CharactersInCollision)
                _victims.Add(character);
        foreach (var victim in _victims)
            HitEntity(victim);
        _victims.Clear();
    }

    protected virtual void HitEntity(MortalEntity entity)
    {
        if (entity.Army != _invincibleArmy && AttackCommand.TryGetDefaultSender(entity, out var sender))
            entity.Hit(new AttackCommand(sender, ovveridedDamage: _damage));
    }
}
