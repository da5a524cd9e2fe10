namespace Zorlan.Entities;

/// <summary>A cast spell. It is an entity, so that it has an army and stats and hurts through the ordinary attack.</summary>
public abstract class SpellEntity : MortalEntity
{
    private DestinationAttack? _destinationAttack;

    protected DestinationAttack? DestinationAttack => _destinationAttack;

    public abstract void ApplySpell(Vector3 position);

    /// <summary>Follows the point that the player is choosing.</summary>
    public virtual void UpdateAim(Vector3 position)
    {
    }

    /// <summary>Ends the spell: it leaves its army and the field.</summary>
    public virtual void Return()
    {
        ArmyController?.RemoveEntity(this);
        ReturnToPool();
    }

    public override int GetPoolStartElementsCount() => 2;

    public override float GetHitDelay() => 0;

    public override void RegisterArmyController(ArmyController army)
    {
        base.RegisterArmyController(army);
        _destinationAttack?.Radius = StatsManager.GetStats(GetMortalEntityType(), Army).AttackRadius;
    }

    public override void ApplyDestinationAttackHit(AttackCommand command, Vector3 centre)
    {
        base.ApplyDestinationAttackHit(command, centre);
        GameEvents.OnSpellDestinated.Invoke(Army, GetMortalEntityType());
        Return();
    }

    /// <summary>Moves to the point and fires the spell's projectile at itself.</summary>
    protected void CastProjectile(Vector3 position)
    {
        SceneObject.Position = position;
        StartAttackHit(new AttackCommand(this), this);
        OnAttackCompleted();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _destinationAttack = Get<DestinationAttack>();
    }

    protected override void UpdateTargets() { }

    protected override void CreateVisual() { }

    protected override void ResetVisual() { }
}
