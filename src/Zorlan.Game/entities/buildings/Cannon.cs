/*
 * Shells a fixed spot instead of following a unit. StartAttackCycle snaps the enemy's position,
 * stores it as the aim and marks the ground there; StartAttackHit later fires the modificators.
 * The marker is cleared when the shot lands, or earlier if the cannon dies or is stunned.
 */
namespace Zorlan.Entities;

/// <summary>Marks the spot where its target stands, and shells that spot.</summary>
public class Cannon : AttackBuilding
{
    internal BlendshapeAnimator _blendshapeAnimator = null!;
    internal ParticleEmitter _attackParticle = null!;
    internal Renderer _rangeRenderer = null!;
    internal Renderer _rangeOutlineRenderer = null!;

    private readonly GroundMarker<CannonTargetParticle> _targetParticles = new();
    private Vector3 _currentTargetPosition;

    public void PlayBlendShapeAttack() => _blendshapeAnimator.Play();

    public void ClearTargetParticles() => _targetParticles.End();

    public override void RegisterArmyController(ArmyController army)
    {
        base.RegisterArmyController(army);
        _rangeRenderer.Material = ArmySettings.CannonRangeMaterial;
        _rangeOutlineRenderer.Material = ArmySettings.CannonOutlineMaterial;
    }

    /// <summary>The shot is fired even when the target has died, because it is aimed at the ground.</summary>
    public override void StartAttackHit(AttackCommand command, MortalEntity enemy) => FireModificators(command, enemy);

    public override void ApplyDestinationAttackHit(AttackCommand command, Vector3 centre)
    {
        base.ApplyDestinationAttackHit(command, centre);
        ClearTargetParticles();
    }

    public override void Die()
    {
        base.Die();
        ClearTargetParticles();
    }

    protected override void ResetAnimation()
    {
        base.ResetAnimation();
        // Keeps the blend shape in step with the attack animation's speed; without an animator the
        // divider is 1.
        _blendshapeAnimator.SetSpeedDivider(AttackBuildingAnimator?.AttackAnimationSpeedMultiplier ?? 1);
    }

    protected override void StartAttackCycle(AttackCommand command, MortalEntity enemy)
    {
        base.StartAttackCycle(command, enemy);
        // Must happen before the hit frame: a ProjectileAttack set to TargetPosition asks the
        // enemy for the position snapped for the command's sender.
        enemy.SnapPosition(this);
        _currentTargetPosition = enemy.Position;
        _targetParticles.Restart(enemy.Position);
        PlayBlendShapeAttack();
    }

    protected override void OnAttackCompleted()
    {
        base.OnAttackCompleted();
        _attackParticle.Play();
    }

    protected override void SetStunned(bool stunned)
    {
        base.SetStunned(stunned);
        // Only the start of a stun cancels the swing and its marker. The end restores neither; the
        // next attack cycle sets them up again.
        if (!stunned)
            return;

        _blendshapeAnimator.Stop();
        ClearTargetParticles();
    }

    /// <summary>
    /// True for Walk alone; any other value is refused.
    /// </summary>
    protected override bool IsBlockActionsAllowed(FrontLineGridPoint.BlockActions blockActions) =>
        blockActions == FrontLineGridPoint.BlockActions.Walk;

    /// <summary>
    /// During a cycle the aim stays on the marked spot even if the enemy walks away; between cycles
    /// it follows the base's target position.
    /// </summary>
    protected override Vector3 GetTargetPosition() => IsInAttackCycle ? _currentTargetPosition : base.GetTargetPosition();
}
