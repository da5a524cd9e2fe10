namespace Zorlan.Tweens;

/// <summary>One step of a <see cref="TweenAnimation"/>.</summary>
public class TweenAnimationData
{
    public float delayAfterFinish;

    /// <summary>The step's target or offset; each kind of animation says which.</summary>
    public Vector3 value;
    public float animationTime;
    public Ease ease;
}
