namespace Zorlan.UI;

/// <summary>Shows the value by sliding a rect between two positions.</summary>
public class UIFillTransition : UIFillBase
{
    /// <summary>Slide vertically over the whole height of the parent.</summary>
    internal bool _autoY;
    internal Vector2 _minAnchoredPosition;
    internal Vector2 _maxAnchoredPosition;
    internal UiRect? _rectTransform;
    internal UiRect? _parentRect;

    public override void UpdateFill01(float value01)
    {
        base.UpdateFill01(value01);
        if (_autoY)
            SpanParentHeight();

        _rectTransform ??= SceneObject.UiRect!;
        var share = Maths.Clamp01(Oriented(value01));
        _rectTransform.AnchoredPosition = Vector2.Lerp(_minAnchoredPosition, _maxAnchoredPosition, share);
    }

    private void SpanParentHeight()
    {
        _minAnchoredPosition.Y = 0;
        _parentRect ??= SceneObject.Parent?.UiRect;
        if (_parentRect is not null)
            _maxAnchoredPosition.Y = _parentRect.Height;
    }
}
