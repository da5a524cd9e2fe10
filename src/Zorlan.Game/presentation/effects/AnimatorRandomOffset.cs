namespace Zorlan.Animations;

/// <summary>Keeps copies of one model from moving in step.</summary>
public class AnimatorRandomOffset : Component
{
    private static readonly int ANIMATOR_OFFSET = Animator.Id("Offset");

    private Animator _animator = null!;

    protected override void OnCreated() => _animator = Require<Animator>();

    protected override void OnEnabled() => _animator.SetFloat(ANIMATOR_OFFSET, Dice.Cosmetic.Range(0f, 1f));
}
