namespace Zorlan.Tweens;

/// <summary>Moves a body by each step's value, pushing what it meets.</summary>
public class TweenAnimationMovePhysical : TweenAnimation
{
    private Body rb = null!;

    protected override void OnCreated()
    {
        base.OnCreated();
        rb = Require<Body>();
    }

    protected override Tween GetTweenAnimation(TweenAnimationData data) =>
        StepFrom(data, () => SceneObject.Position, (start, v) => rb.MovePosition(start + v * data.value));
}
