namespace Zorlan.UI;

/// <summary>Sets the flags of the hand's animator. Without a running animator the hand is simply there or not.</summary>
public sealed class UIFinger : BaseUI
{
    private static readonly int SHOW_BOOL = Animator.Id("Show");
    private static readonly int DRAW_BOOL = Animator.Id("Draw");
    private static readonly int CLICK_BOOL = Animator.Id("Click");
    private static readonly int HOLD_BOOL = Animator.Id("Hold");
    private static readonly int FLYDOUBLE_BOOL = Animator.Id("FlyDouble");

    /// <summary>In the order of <see cref="FingerAnimations"/>, from Show on.</summary>
    private static readonly int[] Flags = [SHOW_BOOL, DRAW_BOOL, CLICK_BOOL, HOLD_BOOL, FLYDOUBLE_BOOL];

    private Animator? _animator;

    public enum FingerAnimations
    {
        None = 0,
        Show = 1,
        Draw = 2,
        Click = 3,
        Hold = 4,
        FlyDouble = 5,
    }

    public void Show() => SetAnimatorBool(FingerAnimations.Show, true);
    public void Draw() => Play(FingerAnimations.Draw);
    public void Click() => Play(FingerAnimations.Click);
    public void Hold() => Play(FingerAnimations.Hold);
    public void Fly() => Play(FingerAnimations.FlyDouble);
    public void Hide() => Play(FingerAnimations.None);

    public void SetAnimatorBool(FingerAnimations animation, bool value)
    {
        _animator ??= Get<Animator>();
        var animated = _animator is { IsActiveAndEnabled: true };
        SceneObject.LocalScale = animated || value ? Vector3.One : Vector3.Zero;
        if (animated && animation != FingerAnimations.None)
            _animator!.SetBool(Flags[animation - FingerAnimations.Show], value);
    }

    // Show is written last, so that without an animator the hand stays in view after a gesture, whose other flags are off.
    private void Play(FingerAnimations gesture)
    {
        for (var other = FingerAnimations.Draw; other <= FingerAnimations.FlyDouble; other++)
            SetAnimatorBool(other, other == gesture);
        SetAnimatorBool(FingerAnimations.Show, gesture != FingerAnimations.None);
    }
}
