namespace Zorlan.Tweens;

/// <summary>Fades an opacity group to the x of each step's value, on real time.</summary>
public class TweenAnimationAlphaUI : TweenAnimation
{
    public float startvalue;

    private OpacityGroup canvasGroup = null!;

    protected override void OnCreated()
    {
        base.OnCreated();
        this.GetData().UpdateType = UpdateType.Unscaled;
        canvasGroup = Require<OpacityGroup>();
    }

    protected override void StartAnimation()
    {
        base.StartAnimation();
        canvasGroup.Alpha = startvalue;
    }

    protected override Tween GetTweenAnimation(TweenAnimationData data) =>
        StepFrom(data, () => canvasGroup.Alpha, (start, v) => canvasGroup.Alpha = start + v * (data.value.X - start));
}
