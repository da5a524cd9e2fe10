namespace Zorlan.Tweens;

/// <summary>Moves a body by each step's value, pushing what it meets.</summary>
public class TweenAnimationMovePhysical : TweenAnimation
{
    private Body rb = null!;

    protected override void OnCreated()
    {
        base.OnCreated();
        rb = Get<Body>()!;
    }

    protected override Tween GetTweenAnimation(TweenAnimationData data) =>
        StepFrom(data, () => rb.Position, (start, v) => rb.MovePosition(start + v * data.value));
}
