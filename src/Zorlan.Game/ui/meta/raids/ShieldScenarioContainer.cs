/*
 * Gives each face of the shields popup a timed run. StartAnimation only waits for
 * _animationDuration, so the callback follows that number, not the visuals.
 */
namespace Zorlan.UI;

/// <summary>One face of the shields popup.</summary>
public abstract class ShieldScenarioContainer : BaseUI
{
    internal float _animationDuration;

    public float GetDuration() => _animationDuration;

    public void StartAnimation(Action animationFinished) => this.TweenDelay(_animationDuration).OnComplete(animationFinished);
}

public sealed class ShieldAddedContainer : ShieldScenarioContainer;

public sealed class ShieldBrokenContainer : ShieldScenarioContainer;
