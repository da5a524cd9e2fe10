/*
 * Eases an image from the value it shows to each new target with a routine. UpdateFill01 decides
 * between easing and jumping, and ShowValue keeps _currentValue equal to the image, so an
 * interrupted easing goes on from where it stands.
 */
namespace Zorlan.UI;

/// <summary>An image fill that eases towards each new value. The first value after enabling is shown at once.</summary>
public sealed class UIFillImageCurve : UIFillImage
{
    internal Curve _fillCurve = null!;
    internal float _fillTime = 0.3f;
    internal AnimateMode _animateMode;

    private bool _inited;
    private float _currentValue;
    private float _prevTargetValue;
    private Routine? _fillRoutine;

    public enum AnimateMode
    {
        Always,
        IfBigger,
        IfLess,
    }

    public override void UpdateFill01(float value01)
    {
        base.UpdateFill01(value01);
        // A repeated target lets the running routine go on instead of starting it over; the
        // further fills have already received the value.
        if (_inited && _prevTargetValue == value01)
            return;

        _fillRoutine?.Stop();
        _prevTargetValue = value01;
        if (_inited && SceneObject.ActiveInHierarchy && AnimatesTo(value01))
        {
            _fillRoutine = StartRoutine(FillTowards(value01));
        }
        else
        {
            _inited = true;
            ShowValue(value01);
        }
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        _inited = false;
    }

    /// <summary>
    /// Empty because the base call in UpdateFill01 would otherwise put the image on the target
    /// before the easing starts.
    /// </summary>
    protected override void UpdateImageFill(float value01)
    {
        // The curve drives the image.
    }

    /// <summary>
    /// A change in the other direction jumps: with IfBigger, 0.4 to 0.7 eases and 0.7 to 0.4 is
    /// shown at once.
    /// </summary>
    private bool AnimatesTo(float target) => _animateMode switch
    {
        AnimateMode.IfBigger => target > _currentValue,
        AnimateMode.IfLess => target < _currentValue,
        _ => target != _currentValue,
    };

    private IEnumerator<Wait> FillTowards(float target)
    {
        var start = _currentValue;
        for (var progress = 0f; progress < 1;)
        {
            progress += Time.Delta / _fillTime;
            // The last step evaluates the curve at 1 or beyond, and the image ends on the target
            // only if the curve gives at least 1 there.
            ShowValue(float.Lerp(start, target, Maths.Clamp01(_fillCurve.Evaluate(progress))));
            yield return Wait.Frame;
        }
    }

    private void ShowValue(float value) => Image.FillAmount = _currentValue = value;
}
