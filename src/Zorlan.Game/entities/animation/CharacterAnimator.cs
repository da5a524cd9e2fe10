/*
 * Extends the attack animation with movement values and a reaction to hits. UpdateAnimations feeds
 * speed and ground contact to the animator. A hit on the owner reaches OnOwnerHit, which stores a
 * tilt axis and sets the progress to 0; OnAfterFrame then turns the bone a little on each frame
 * until the progress reaches 1. The tilt is laid over the pose the animator has just written, so
 * it needs a running animator and a bone.
 */
namespace Zorlan.Entities;

/// <summary>Adds walking, and a short tilt of one bone when the character is hit.</summary>
public class CharacterAnimator : AttackEntityAnimator
{
    private const string ChestBone = "chest";

    private static readonly int AnimatorSpeedFactorValue = Animator.Id("SpeedFactor");
    private static readonly int AnimatorRandomOffsetValue = Animator.Id("RandomOffset");
    private static readonly int IsGroundedFlag = Animator.Id("IsGrounded");

    internal SceneObject? _impactBone;
    internal float _impactMultiplier = 1;

    private Character _characterOwner = null!;
    private Vector3 _impactAxis;
    /// <summary>
    /// Runs from 0 at the hit to 1 at the end of the tilt. It starts at 1, so nothing moves before
    /// the first hit.
    /// </summary>
    private float _impactProgress = 1;

    public SceneObject? ImpactBone => _impactBone;

    public override void Reset()
    {
        base.Reset();
        // A random value per reset, so that characters reset together need not move in step.
        GetAnimator()?.SetFloat(AnimatorRandomOffsetValue, Dice.Cosmetic.Next());
        _impactProgress = 1;
    }

    public override bool UpdateAnimations()
    {
        if (!base.UpdateAnimations())
            return false;

        if (GetAnimator() is { } animator)
        {
            animator.SetFloat(AnimatorSpeedFactorValue, _characterOwner.GetAnimationMoveSpeed());
            animator.SetBool(IsGroundedFlag, _characterOwner.IsGrounded());
        }

        return true;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        // The owner must be a Character; with another entity the cast throws on creation.
        _characterOwner = (Character)GetOwner();
        // A bone that was assigned beforehand wins, and only otherwise is "chest" searched. If
        // neither exists, hits cause no tilt.
        _impactBone ??= GetAnimator()?.FindBone(ChestBone);
        if (_impactBone != null)
            GetAnimator()?.KeepPosed(_impactBone);
        _characterOwner.OnHitedBy += OnOwnerHit;
    }

    protected override void OnAfterFrame()
    {
        // A stopped state machine no longer rewrites the pose, so the tilt would pile up.
        if (_impactProgress >= 1 || _impactBone == null || GetAnimator() is not { Enabled: true })
            return;

        var config = Configs.Get<GameConfig>();
        // With an impact time of 0.2 seconds and frames of 0.02, progress grows by 0.1. It moves
        // on before the curve is read, so the curve's value at 0 is not used.
        _impactProgress += Time.Delta / config.UnitsDamageImpactTime;
        var strength = config.UnitsDamageImpactCurve.Evaluate(_impactProgress) * _impactMultiplier;
        // Multiplied onto the current pose. The animator rewrites that pose, so each frame carries
        // one tilt of the current strength and not a sum of them.
        _impactBone.LocalRotation *= Quaternion.Euler(SceneObject.Rotation * _impactAxis * strength);
    }

    private void OnOwnerHit(Vector3 hitPoint, MortalEntity sender)
    {
        // The range bot fires so fast that its victims would never stop shaking.
        if (!_characterOwner.IsAlive() || sender.GetMortalEntityType() == MortalEntityType.RangeBot)
            return;

        var offset = Configs.Get<GameConfig>().UnitDamageImpactRandom * Dice.Cosmetic.InsideUnitSphere();
        // The cross product with up gives a level axis at right angles to the hit: from direction
        // (1, 0, 0) it is (0, 0, 1). A hit from straight above gives zero, which leaves just the
        // random offset.
        _impactAxis = Vector3.Cross((hitPoint - _characterOwner.Position).Normalized, Vector3.Up) + offset;
        // A new hit during a tilt starts it over with the new axis.
        _impactProgress = 0;
    }
}
