/*
 * Turns the rotating part toward a target whenever PhysicsTickMovements runs, and triggers the
 * attack animation at the start of each attack cycle. The same animator supplies the delay until
 * the hit. Death stops the turning and starts a routine that lets the building lie for a while and
 * then sink.
 */
namespace Zorlan.Entities;

/// <summary>A turret: it turns toward its target and hits through its modificators.</summary>
public abstract class AttackBuilding : Building
{
    private const float TurnFactor = 0.3f;
    private const float LieTime = 2;
    private const float SinkDepth = 0.5f;

    internal SceneObject _rotateObject = null!;

    public AttackBuildingAnimator? AttackBuildingAnimator { get; private set; }

    /// <summary>
    /// Replaces the fixed -1 of Building; without an animator the hit has no delay.
    /// </summary>
    public override float GetHitDelay() => AttackBuildingAnimator?.GetHitDelay() ?? 0;

    public override void Die()
    {
        base.Die();
        MoveToUndergound();
    }

    protected override void CreateAnimations()
    {
        base.CreateAnimations();
        AttackBuildingAnimator = RequireAnimator<AttackBuildingAnimator>();
    }

    protected override void StartAttackCycle(AttackCommand command, MortalEntity enemy)
    {
        base.StartAttackCycle(command, enemy);
        AttackBuildingAnimator?.SetAttackAnimatorTrigger(isSpecial: false);
    }

    protected virtual void MoveToUndergound() => StartRoutine(LieAndSink());

    /// <summary>Aims at the target, or while there is none, at the nearest tower of another army.</summary>
    protected virtual void UpdateRotation()
    {
        // A destroyed turret keeps its last facing while it lies and sinks.
        if (!IsAlive())
            return;

        // Aims through GetTargetPosition and not at the target directly, so that a subclass can
        // hold the aim elsewhere, as Cannon does during its attack cycle.
        if (CurrentTargetForAttack != null)
            SetFacedToEnemy((GetTargetPosition() - Position).Normalized);
        else if (BattleSequence.Instance is { } battle && battle.TryGetNearTower(this, out var tower))
            SetFacedToEnemy((tower.Position - Position).Normalized);
    }

    protected virtual void SetFacedToDirection(Vector3 direction, float factor) => _rotateObject.TurnToward(direction, factor);

    protected virtual void SetFacedToEnemy(Vector3 direction) => SetFacedToDirection(direction, TurnFactor);

    [SubscribeToMainMethod]
    protected virtual void PhysicsTickMovements() => UpdateRotation();

    private IEnumerator<Wait> LieAndSink()
    {
        // The wreck stays in place for 2 seconds before SinkAndReturn takes over.
        yield return Wait.Seconds(LieTime);
        StartRoutine(SinkAndReturn(SinkDepth));
    }
}
