namespace Zorlan.Tweens;

/// <summary>Turns a body by each step's Euler angles, pushing what it meets.</summary>
public class TweenAnimationRotatePhysical : TweenAnimation
{
    private Body rb = null!;

    protected override void OnCreated()
    {
        base.OnCreated();
        rb = Require<Body>();
    }

    protected override Tween GetTweenAnimation(TweenAnimationData data) => StepFrom(data, () => SceneObject.Rotation,
        (start, v) => rb.MoveRotation(Quaternion.Lerp(start, Quaternion.Euler(start.EulerAngles + data.value), v)));
}
