/*
 * Connects a character's attacks to its animator and scales its model on the way through a portal.
 * Starting an attack cycle sets the animator's trigger, and GetHitDelay reads the delay of the
 * blow back from it. CharacterAnimator is filled in by CreateAnimations; while it is null,
 * triggers are ignored and the hit delay is zero.
 */
namespace Zorlan.Entities;

public abstract partial class Character
{
    private const float PortalTweenTime = 0.25f;

    public CharacterAnimator? CharacterAnimator { get; private set; }

    /// <summary>The speed that the walk is played at, in units a second.</summary>
    public virtual float GetAnimationMoveSpeed() => IsMounted() ? 0 : GetPassedPerUpdateDistance() / Time.Step;

    public void SetAttackAnimatorTrigger(bool isSpecial) => CharacterAnimator?.SetAttackAnimatorTrigger(isSpecial);

    public void SetAnimatorState(bool enabled)
    {
        if (MortalEntityAnimator?.GetAnimator() is { } animator)
            animator.Enabled = enabled;
    }

    public override float GetHitDelay() => CharacterAnimator?.GetHitDelay() ?? 0;

    public override void UpdateAttackTime()
    {
        base.UpdateAttackTime();
        CharacterAnimator?.Reset();
        UpdateHitDelay();
    }

    /// <summary>
    /// InBack first swings below zero; the clamp holds it there. A value of -0.1 gives a scale of
    /// 1, not 1.1.
    /// </summary>
    public virtual void PlayPortalEntryTweenAnimation(Action finished) =>
        this.TweenTo01(PortalTweenTime, value => SetPortalScale(1 - value.Clamp01())).SetEase(Ease.InBack).OnComplete(finished);

    /// <summary>
    /// OutBack overshoots one, and the clamp keeps the model from growing past its full size.
    /// </summary>
    public virtual void PlayPortalExitTweenAnimation() =>
        this.TweenTo01(PortalTweenTime, value => SetPortalScale(value.Clamp01())).SetEase(Ease.OutBack);

    protected override void CreateAnimations()
    {
        base.CreateAnimations();
        CharacterAnimator = RequireAnimator<CharacterAnimator>();
    }

    protected override void ResetAnimation()
    {
        base.ResetAnimation();
        // The last life may have ended with the animator switched off.
        SetAnimatorState(true);
    }

    protected override void StartAttackCycle(AttackCommand command, MortalEntity enemy)
    {
        base.StartAttackCycle(command, enemy);
        SetAttackAnimatorTrigger(isSpecial: false);
    }

    /// <summary>
    /// The X scale is used for all three axes, so the default scale has to be uniform.
    /// </summary>
    private void SetPortalScale(float share) => VisualParent.LocalScale = new Vector3(DefaultScale.X * share);
}
