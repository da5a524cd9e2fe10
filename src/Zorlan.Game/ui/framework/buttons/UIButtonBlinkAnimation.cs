/*
 * Runs an outer sequence of delay, Blink and rest, while Blink starts two tweens of its own beside
 * it, the scale pulse and the shine sweep. Enabling the entity restarts the whole, and
 * StopAnimation has to stop all three tweens.
 */
namespace Zorlan.UI;

/// <summary>Makes a button pulse and sweep a shine across itself every few seconds.</summary>
public sealed class UIButtonBlinkAnimation : Entity
{
    private const float MinRandomDelay = 0.5f;
    private const float MaxRandomDelay = 2;
    private const float RestTime = 4;
    private const float SweepTime = 0.5f;

    internal UIFillBase _blink = null!;
    internal AnimMode _mode;

    /// <summary>Seconds before each blink; 0 means random.</summary>
    internal float _customDelay;

    private Vector3 _startScale = Vector3.One;
    private Tween? _animation1;
    private Tween? _animation2;
    private Tween? _animation3;

    public enum AnimMode
    {
        Loop,
        Single,
    }

    public void StartAnimation()
    {
        StopAnimation();
        // Drawn once per start, so a loop repeats the same delay: 1.2 gives a blink about every
        // 5.2 seconds.
        var delay = _customDelay == 0 ? Dice.Cosmetic.Range(MinRandomDelay, MaxRandomDelay) : _customDelay;
        _animation1 = this.TweenSequence(this.TweenDelay(delay), this.TweenCallback(Blink), this.TweenDelay(RestTime));
        if (_mode == AnimMode.Loop)
            _animation1.SetLoops(-1, LoopType.Restart);
    }

    public void StopAnimation()
    {
        _animation1?.Stop();
        _animation2?.Stop();
        _animation3?.Stop();
        _blink.UpdateFill01(0);
        // A pulse cut short would otherwise leave the button off its size, and the next one would
        // build on that.
        SceneObject.LocalScale = _startScale;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _startScale = SceneObject.LocalScale;
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        StartAnimation();
    }

    private void Blink()
    {
        // The amounts cancel out, so the pulse ends after 0.54 seconds at the scale it began with.
        _animation2 = this.TweenSequence(Grow(-0.05f, 0.15f), Grow(0.05f, 0.15f), Grow(-0.015f, 0.12f), Grow(0.015f, 0.12f));
        _animation3 = this.TweenTo01(SweepTime, _blink.UpdateFill01).SetEase(Ease.InOutSine);
    }

    private Tween Grow(float amount, float time) => this.TweenScaleBy(new Vector3(amount), time).SetEase(Ease.InOutSine);
}
