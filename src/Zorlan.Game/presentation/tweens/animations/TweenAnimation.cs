/*
 * Turns the authored steps into one looping sequence each time the object is enabled. Subclasses
 * make the tween for a step in GetTweenAnimation, and StepFrom gives them one that rereads its
 * start.
 */
namespace Zorlan.Tweens;

/// <summary>Plays a loop of authored steps on its object whenever that is enabled.</summary>
public abstract class TweenAnimation : Entity
{
    public float startDelay;
    public float delayBetweenCycle;
    public int loopsCount = -1;
    public TweenAnimationData[] animations = [];

    [NotCopied] protected Tween? mySequence;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        StartAnimation();
    }

    protected virtual void StartAnimation()
    {
        var tweens = new List<Tween>();
        // This delay is inside the loop, so it is waited again at each cycle.
        AddDelay(startDelay);
        foreach (var step in animations)
        {
            tweens.Add(GetTweenAnimation(step));
            AddDelay(step.delayAfterFinish);
        }

        AddDelay(delayBetweenCycle);
        // The sequence hands Increment on to its tweens, which makes OnStart in StepFrom run at
        // every pass.
        if (tweens.Count > 0)
            mySequence = this.TweenSequence([.. tweens]).SetLoops(loopsCount, LoopType.Increment);

        void AddDelay(float seconds)
        {
            if (seconds > 0)
                tweens.Add(this.TweenDelay(seconds));
        }
    }

    protected abstract Tween GetTweenAnimation(TweenAnimationData data);

    /// <summary>A step that reads where it starts from anew at every pass.</summary>
    protected Tween StepFrom<T>(TweenAnimationData data, Func<T> read, Action<T, float> apply)
    {
        var start = read();
        // The clamp cuts off the overshoot of eases such as OutBack.
        return this.TweenTo01(data.animationTime, v => apply(start, Maths.Clamp01(v)))
            .SetEase(data.ease)
            .OnStart(() => start = read());
    }
}
