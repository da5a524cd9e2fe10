/*
 * Animates a card in two ways: the animator handles filling and level-up, while tweens move,
 * scale, tilt and fade the button and content parts. Each PlayAnimation method begins with
 * StopAllAnimation, directly or through another, so a new animation replaces the running one. The
 * button's motions go through Glide, the content's through the two Approach helpers.
 */
namespace Zorlan.UI;

public partial class UnitCard
{
    public const string FillStarted = "FillStarted";
    public const string FillFinish = "FillFinish";

    private const float Frame = 1 / 60f;

    internal OpacityGroup _buttonCanvas = null!;
    internal OpacityGroup _contentCanvas = null!;

    protected Action? _onAnimatorIncreaseFinished;
    protected Animator? _animator;

    public virtual void StartFillingAnimation()
    {
        // A finish trigger still set from an earlier round would otherwise carry over into the new
        // filling.
        _animator?.ResetTrigger(FillFinish);
        _animator?.SetBool(FillStarted, true);
    }

    public virtual void FinishFillingAnimation() => _animator?.SetTrigger(FillFinish);

    /// <summary>Called by the level-up clip at the moment the level changes.</summary>
    public virtual void AnimatorLevelIncreace() => EnableLevelInfo();

    /// <summary>Called by the level-up clip at its end.</summary>
    public virtual void AnimatorIncreaceFinished()
    {
        // The callback comes last, when the card is set up again and the filling flag is down.
        Init(_entityType);
        _animator?.SetBool(FillStarted, false);
        _onAnimatorIncreaseFinished?.Invoke();
    }

    /// <summary>Stops whatever the card plays and restores scales and opacities, but neither position nor tilt.</summary>
    public void StopAllAnimation()
    {
        this.GetHost().StopAllRoutines();
        StopAllRoutines();
        // A stopped tween leaves its part at the value it had reached, so these are put back by
        // hand.
        _button.SceneObject.LocalScale = _content.SceneObject.LocalScale = Vector3.One;
        _buttonCanvas.Alpha = _contentCanvas.Alpha = 1;
    }

    public void PlayAnimationSelect()
    {
        StopAllAnimation();
        var button = _button.SceneObject;
        // Heights are targets, not steps: the button jumps to 25, drops to 5 and settles at 18.
        // The scale sequence below has the same step times, so both end together after 0.12
        // seconds.
        this.TweenSequence(Lift(button, 25, 0.02f), Lift(button, 5, 2 * Frame), Lift(button, 15, 2 * Frame),
            Lift(button, 18, 2 * Frame));
        this.TweenSequence(Scale(button, 1.05f, 0.02f), Scale(button, 1.015f, 2 * Frame), Scale(button, 1.03f, 2 * Frame),
            Scale(button, 1.025f, 2 * Frame));
    }

    public void PlayAnimationDeselect()
    {
        StopAllAnimation();
        var button = _button.SceneObject;
        this.TweenSequence(Lift(button, 0, Frame), Lift(button, 5, Frame), Lift(button, 0, Frame));
        this.TweenSequence(
            this.TweenDelay(Frame), Scale(button, 0.98f, Frame), Scale(button, 1.01f, Frame), Scale(button, 1, Frame));
    }

    public void PlayAnimationShow(float delay)
    {
        const float beat = 7 * Frame;
        StopAllAnimation();
        // Set before the delay, so that a card waiting its turn shows no content yet.
        _buttonCanvas.Alpha = 0.8f;
        _contentCanvas.Alpha = 0;
        _content.SceneObject.LocalScale = Vector3.Zero;
        this.TweenDelay(delay).OnComplete(() =>
        {
            this.TweenTo(0.8f, 1, beat, alpha => _buttonCanvas.Alpha = alpha);
            // Spans all three beats of the sequences below, 21 frames or 0.35 seconds, while the
            // button's fade is over after the first beat.
            this.TweenTo(0.5f, 1, 3 * beat, alpha => _contentCanvas.Alpha = alpha);
            this.TweenSequence(ApproachScale(0.95f, 1.05f, beat), ApproachScale(1.05f, 0.95f, beat), ApproachScale(1, 1, beat));
            this.TweenSequence(ApproachHeight(25, beat), ApproachHeight(5, beat), ApproachHeight(0, beat));
        });
    }

    public void PlayAnimationBubble(float delay)
    {
        StopAllAnimation();
        this.TweenSequence(this.TweenDelay(delay),
            ApproachHeight(15, 0.05f), ApproachHeight(-7.5f, 0.1f), ApproachHeight(3, 0.15f), ApproachHeight(0, 0.2f));
    }

    public Tween PlayAnimationOneShootShake(float angleMin, float angleMax)
    {
        const float swing = 5 * Frame;
        StopAllAnimation();
        // The range gives the size of the swing and the coin its first side: 1.2 may run -1.2,
        // 1.2, 0. Ending at 0 lets the returned tween loop without a jump.
        var angle = Dice.Cosmetic.Range(angleMin, angleMax) * (Dice.Cosmetic.Chance(0.5f) ? -1 : 1);
        return this.TweenSequence(Tilt(angle, swing), Tilt(-angle, swing), Tilt(0, swing));
    }

    /// <summary>
    /// The angle is drawn once, before looping, so each pass repeats the same swing until
    /// StopAllAnimation ends it.
    /// </summary>
    public void PlayAnimationLoopShake() => PlayAnimationOneShootShake(0.8f, 1.5f).SetLoops(-1, LoopType.Restart);

    private Tween Lift(SceneObject part, float height, float time) =>
        Glide(() => part.LocalPosition, value => part.LocalPosition = value, new Vector3(0, height, 0), time);

    private Tween Scale(SceneObject part, float scale, float time) =>
        Glide(() => part.LocalScale, value => part.LocalScale = value, new Vector3(scale, scale, 1), time);

    private Tween Tilt(float angle, float time)
    {
        var button = _button.SceneObject;
        return Glide(() => new Vector3(0, 0, MathZ.RoundAngle(button.LocalEulerAngles.Z)),
            value => button.LocalEulerAngles = value, new Vector3(0, 0, angle), time);
    }

    /// <summary>A tween of one of the card's parts that the card itself hosts, so that stopping the card stops it.</summary>
    private Tween Glide(Func<Vector3> read, Action<Vector3> write, Vector3 target, float time)
    {
        // Read when the tween plays, not when it is built. The steps of a sequence are created
        // together, yet each must set out from where the one before it left the part.
        var start = Vector3.Zero;
        return this.TweenTo01(time, share =>
        {
            // Every pass begins with 0, also the later passes of a loop, which have no start callback.
            if (share == 0)
                start = read();
            write(Vector3.Lerp(start, target, share));
        });
    }

    private Tween ApproachScale(float x, float y, float time)
    {
        var content = _content.SceneObject;
        // Blends from the current scale instead of a stored start, so the steps compound: a share
        // of 0.5 covers half of what is left, and a share of 1 lands on the target.
        return this.TweenTo01(time, share => content.LocalScale = Vector3.Lerp(content.LocalScale, new Vector3(x, y, 1), share));
    }

    private Tween ApproachHeight(float height, float time)
    {
        var (content, target) = (_content.SceneObject, new Vector3(0, height, 0));
        // Works like ApproachScale, so it needs no reset of the height that StopAllAnimation
        // leaves behind.
        return this.TweenTo01(time, share => content.LocalPosition = Vector3.Lerp(content.LocalPosition, target, share));
    }
}
