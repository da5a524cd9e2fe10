namespace Zorlan.Entities;

/// <summary>Bends its bow in time with the attack clip.</summary>
public class Archer : RangedUnit
{
    internal BlendshapeAnimator _blendshapeAnimatorDefault = null!;
    internal BlendshapeAnimator _blendshapeAnimatorSkill = null!;

    public void PlayBlendShapeDefaultAttack() => _blendshapeAnimatorDefault.Play();

    public void PlayBlendShapeSkillAttack() => _blendshapeAnimatorSkill.Play();

    protected override void ResetAnimation()
    {
        base.ResetAnimation();
        var speed = CharacterAnimator?.AttackAnimationSpeedMultiplier ?? 1;
        _blendshapeAnimatorDefault.SetSpeedDivider(speed);
        _blendshapeAnimatorSkill.SetSpeedDivider(speed);
    }

    protected override void OnTakeFromPoolParts()
    {
        base.OnTakeFromPoolParts();
        Relax(_blendshapeAnimatorDefault);
        Relax(_blendshapeAnimatorSkill);
    }

    protected override void StartAttackCycle(AttackCommand command, MortalEntity enemy)
    {
        base.StartAttackCycle(command, enemy);
        PlayBlendShapeDefaultAttack();
    }

    protected override void OnSkillUsed() => PlayBlendShapeSkillAttack();

    /// <summary>Stops first, or a bow that was drawn when the last life ended would be taken for the rest pose.</summary>
    private static void Relax(BlendshapeAnimator bow)
    {
        bow.Stop();
        bow.ResetRenderer();
    }
}
