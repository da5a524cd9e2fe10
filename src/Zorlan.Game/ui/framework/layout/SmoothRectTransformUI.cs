/*
 * Each frame covers a share of the way still left to the target's position, size, anchors, pivot
 * and rotation. The scale is the exception: it heads for zero or one, as SmoothToZero says, and
 * ignores the target's scale.
 */
namespace Zorlan.UI;

/// <summary>Makes its rect glide towards the layout of another.</summary>
public sealed class SmoothRectTransformUI : Component
{
    /// <summary>Shrink to nothing on the way, instead of returning to full size.</summary>
    public bool SmoothToZero = true;
    internal UiRect? _targetRectTransform;
    internal float _followSpeed = 5;

    /// <summary>
    /// The argument is a share of the remaining way: at speed 5, a frame of 0.02 gives 0.1. From 1
    /// upwards the rect lands on the target at once.
    /// </summary>
    public void UpdateRect(float time)
    {
        if (!_targetRectTransform.Exists())
            return;

        var (own, target, share) = (SceneObject.UiRect!, _targetRectTransform, Maths.Clamp01(time));
        own.AnchoredPosition = Vector2.Lerp(own.AnchoredPosition, target.AnchoredPosition, share);
        own.SizeDelta = Vector2.Lerp(own.SizeDelta, target.SizeDelta, share);
        own.AnchorMax = Vector2.Lerp(own.AnchorMax, target.AnchorMax, share);
        own.AnchorMin = Vector2.Lerp(own.AnchorMin, target.AnchorMin, share);
        own.Pivot = Vector2.Lerp(own.Pivot, target.Pivot, share);
        SceneObject.Rotation = Quaternion.Lerp(SceneObject.Rotation, target.SceneObject.Rotation, share);
        SceneObject.LocalScale = Vector3.Lerp(SceneObject.LocalScale, SmoothToZero ? Vector3.Zero : Vector3.One, share);
    }

    protected override void OnAfterFrame() => UpdateRect(Time.Delta * _followSpeed);
}
