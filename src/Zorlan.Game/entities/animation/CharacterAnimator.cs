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
    private Routine? _hitImpactRoutine;
    private Quaternion _currentImpactRotation = Quaternion.Identity;

    public SceneObject? ImpactBone => _impactBone;

    public override void Reset()
    {
        base.Reset();
        GetAnimator()?.SetFloat(AnimatorRandomOffsetValue, Dice.Cosmetic.Next());
        _currentImpactRotation = Quaternion.Identity;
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
        _characterOwner = (Character)GetOwner();
        _impactBone ??= GetAnimator()?.FindBone(ChestBone);
        if (_impactBone != null)
            GetAnimator()?.KeepPosed(_impactBone);
        _characterOwner.OnHitedBy += OnOwnerHit;
    }

    protected override void OnAfterFrame()
    {
        // A stopped state machine no longer rewrites the pose, so the tilt would pile up.
        if (_impactBone != null && !_currentImpactRotation.IsIdentity && GetAnimator() is { Enabled: true })
            _impactBone.LocalRotation *= _currentImpactRotation;
    }

    private void OnOwnerHit(Vector3 hitPoint, MortalEntity sender)
    {
        // The range bot fires so fast that its victims would never stop shaking.
        if (_impactBone == null || !_characterOwner.IsAlive() || sender.GetMortalEntityType() == MortalEntityType.RangeBot)
            return;

        StopRoutine(_hitImpactRoutine);
        _hitImpactRoutine = StartRoutine(Tilt(hitPoint - _characterOwner.Position));
    }

    private IEnumerator<Wait> Tilt(Vector3 hitDirection)
    {
        var config = Configs.Get<GameConfig>();
        var offset = config.UnitDamageImpactRandom * Dice.Cosmetic.InsideUnitSphere();
        var axis = Vector3.Cross(hitDirection.Normalized, Vector3.Up) + offset;
        for (var progress = 0f; progress < 1;)
        {
            progress += Time.Delta / config.UnitsDamageImpactTime;
            var strength = config.UnitsDamageImpactCurve.Evaluate(progress) * _impactMultiplier;
            _currentImpactRotation = Quaternion.Euler(SceneObject.Rotation * axis * strength);
            yield return Wait.Frame;
        }

        _currentImpactRotation = Quaternion.Identity;
    }
}
