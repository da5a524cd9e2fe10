namespace Zorlan.Entities;

/// <summary>A ball of fire from the sky, with a ring on the ground from the first aim to the landing.</summary>
public abstract class FallingFireSpell : SpellEntity
{
    private readonly GroundMarker<SpellFireballTargetParticle> _targetParticles = new();

    public void ClearTargetParticles() => _targetParticles.End();

    public override void UpdateAim(Vector3 position) => _targetParticles.MoveTo(position);

    public override void ApplySpell(Vector3 position)
    {
        CastProjectile(position);
        UpdateAim(position);
    }

    public override void ApplyDestinationAttackHit(AttackCommand command, Vector3 centre)
    {
        base.ApplyDestinationAttackHit(command, centre);
        GameEvents.OnFireBallSpellDestinated.Invoke(Army);
    }

    public override void Return()
    {
        ClearTargetParticles();
        base.Return();
    }
}
