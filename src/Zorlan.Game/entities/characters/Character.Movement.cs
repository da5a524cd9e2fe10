/*
 * Walks, turns and knocks back a character, one physics step at a time. PhysicsTickMovements hands
 * the body a velocity made from VelocityRaw and the knock-back, then passes the goal to navigation
 * and stores the direction for the next step. An attack target takes precedence over a global
 * target. _isTargetInAttackRadius is refreshed first in each step, because both the decision to
 * walk and GetTargetPositionDirection rely on it.
 */
namespace Zorlan.Entities;

public abstract partial class Character
{
    /// <summary>
    /// With a maximum speed of 5, a character slower than 1 counts as stuck.
    /// </summary>
    private const float CHANGE_TARGET_SPEED_DIVIDER = 5;
    private const float GlobalTargetStopDistance = 1.5f;
    private const float TurnFactor = 0.3f;
    private const float VictoryTurnFactor = 0.05f;
    private const float KnockBackLift = 0.008f;
    private const float KnockBackMassFactor = 0.1f;
    private const float GroundKnockBackDecay = 0.1f;
    private const float AirKnockBackDecay = 0.02f;

    private Vector3 _currentVelocity;
    private Vector3 _previousPosition;
    /// <summary>
    /// Zero means that the first turn is still to be made, and UpdateRotation tries again at each
    /// step until it is not.
    /// </summary>
    private Vector3 _defaultDirection;
    private Vector3 _randomVictoryDirection;
    private bool _isTargetInAttackRadius;

    /// <summary>The unit direction of travel, or zero.</summary>
    public Vector3 VelocityRaw { get; private set; }

    public Vector3 PreviousVelocity { get; private set; }

    /// <summary>What is left of the last knock-back. It is always level.</summary>
    public Vector3 InteractionVelocity { get; private set; }

    /// <summary>
    /// Within a step, until _previousPosition is brought up to date, this is the distance covered
    /// since the last step.
    /// </summary>
    public Vector3 TransformDelta => Position - _previousPosition;

    public virtual Vector3 GetCurrentVelocity() => _currentVelocity;

    public virtual float GetPassedPerUpdateDistance() => GetPassedPerUpdateDistanceVector().Length();

    public virtual Vector3 GetPassedPerUpdateDistanceVector() => TransformDelta;

    /// <summary>Knocks the character back, replacing any knock-back that is still under way.</summary>
    public virtual void ApplyInteractionVelocity(Vector3 force)
    {
        force *= GetInterationVelocityMultiplier();
        // The lift replaces the upward speed and ignores the mass, while the level part is divided
        // by a tenth of it. With a mass of 10 and a multiplier of 1, the force (30, 100, 0) gives
        // an upward speed of 0.8 and a knock-back of 30.
        SetVelocity(Rigidbody.Velocity.WithY(force.Y * KnockBackLift));
        InteractionVelocity = force.WithY(0) / (Rigidbody.Mass * KnockBackMassFactor);
    }

    [SubscribeToMainMethod]
    protected virtual void ResetMovement()
    {
        VelocityRaw = InteractionVelocity = _defaultDirection = Vector3.Zero;
        _previousPosition = Position;
        _randomVictoryDirection = Dice.Cosmetic.InsideUnitSphere().WithY(0).Normalized;
    }

    /// <summary>Moves by the direction chosen in the last step, then chooses the next.</summary>
    [SubscribeToMainMethod]
    protected virtual void PhysicsTickMovements()
    {
        if (!IsAlive())
            return;

        _isTargetInAttackRadius = TargetInAttackRadius();
        UpdateVelocity();
        UpdatePosition();
        UpdateRotation();
        // Fades only after UpdateVelocity has used it, so the first step gets the knock-back at
        // full strength.
        UpdateInteractionVelocity();
        PreviousVelocity = Rigidbody.Velocity;
        // Must follow UpdateRotation, which still needs the distance covered since the last step.
        _previousPosition = Position;

        UpdateGoal();
        // _canMove is settled by UpdateGoal, so this has to come after it. If any condition fails
        // the direction becomes zero, and only knock-back and vertical speed are left.
        var walks = !CantMove() && _canMove && !_isTargetInAttackRadius && (NearTargets.Count > 0 || GlobalTargets.Count > 0);
        SetMovementDirection(walks ? GetTargetPositionDirection() : Vector3.Zero);
    }

    protected virtual float GetInterationVelocityMultiplier() => 1;

    protected virtual bool TargetInAttackRadius() => HasLivingTarget() && IsWithinReach(CurrentTargetForAttack!);

    protected virtual bool CantMove() => IsInAttackCycle || IsStunned || Services.Game.IsGameOver;

    /// <summary>A character that is stuck short of its target gives it up.</summary>
    protected override bool CheckImmediatelyChangeTarget() =>
        CurrentTargetForAttack != null
        && PreviousVelocity.Length() < GetMaxSpeed() / CHANGE_TARGET_SPEED_DIVIDER
        && !IsWithinReach(CurrentTargetForAttack);

    protected virtual void SetMovementDirection(Vector3 direction)
    {
        if (IsAlive())
            VelocityRaw = direction.Normalized;
    }

    protected virtual void SetFacedToDirection(Vector3 direction, float factor) => SceneObject.TurnToward(direction, factor);

    protected virtual void SetFacedToEnemy(Vector3 direction) => SetFacedToDirection(direction, TurnFactor);

    protected virtual void SetFacedToMove(Vector3 direction) => SetFacedToDirection(direction, TurnFactor);

    /// <summary>
    /// The vertical speed comes from the body, so that falling and lift carry on; the knock-back is
    /// level and does not alter it.
    /// </summary>
    protected virtual void UpdateVelocity() =>
        _currentVelocity = (VelocityRaw * GetCurrentSpeed()).WithY(Rigidbody.Velocity.Y) + InteractionVelocity;

    protected virtual void UpdatePosition() => SetVelocity(GetCurrentVelocity());

    /// <summary>
    /// On the ground a knock-back of 10 fades to 9 and then 8.1; in the air to 9.8 and then 9.604.
    /// </summary>
    protected virtual void UpdateInteractionVelocity() =>
        InteractionVelocity *= 1 - (_isGrounded ? GroundKnockBackDecay : AirKnockBackDecay);

    protected virtual void UpdateRotation()
    {
        if (Services.Game.IsGameOver)
        {
            SetFacedToDirection(_randomVictoryDirection, VictoryTurnFactor);
            return;
        }

        if (_defaultDirection == Vector3.Zero)
            UpdateDefaultDirection();

        // Enemies nearby decide the facing even when the character stands still. Otherwise it
        // turns only if it really moved: with a maximum speed of 5, by more than 0.05 units since
        // the last step.
        if (NearTargets.Count > 0)
            SetFacedToEnemy(GetTargetPositionDirection());
        else if (VelocityRaw != Vector3.Zero && GetPassedPerUpdateDistance() > GetMaxSpeed() / 100)
            SetFacedToMove(VelocityRaw);
    }

    /// <summary>Turns a new character at once toward where the level will send it.</summary>
    private void UpdateDefaultDirection()
    {
        if (LevelSequence.Instance is not { } level || !level.TryGetNearTarget(this, out var target))
            return;

        // A target straight above flattens to zero. The model then faces UnitZ, and the next step
        // tries again because _defaultDirection is still zero.
        _defaultDirection = (target.Position - Position).Normalized.WithY(0);
        SceneObject.Forward = _defaultDirection == Vector3.Zero ? Vector3.UnitZ : _defaultDirection;
    }

    private void UpdateGoal()
    {
        if (CurrentTargetForAttack != null)
        {
            UpdateTargetPosition(GetTargetPosition());
        }
        else if (GlobalTargets.Count > 0)
        {
            var goal = GetGlobalTargetPosition();
            // Within 1.5 units the character's own position becomes the goal. UpdateTargetPosition
            // takes that as an arrival and clears _canMove, which stops the walk.
            UpdateTargetPosition(Vector3.Distance(goal, Position) > GlobalTargetStopDistance ? goal : Position);
        }
    }
}
