/*
 * Arrows are copies of a master rectangle stretched along X. CreateAndSetPosition reuses a hidden
 * copy or makes a new one, places and turns it, then grows its width in a tween. Clear only
 * deactivates the copies, and being inactive is what marks them as free for the next call.
 */
namespace Zorlan.UI;

/// <summary>Arrows that grow from one place of the canvas towards another.</summary>
public sealed class ArrowUI : PopupUI
{
    internal UiRect _masterArrow = null!;
    internal float _startOffset;
    internal float _endOffset;
    internal float _showDuration = 0.3f;
    internal Curve _showCurve = Curve.Linear((0, 0), (1, 1));

    private readonly List<UiRect> _arrows = new(3);

    public void CreateAndSetPosition(Vector3 startPosition, Vector3 endPosition)
    {
        var delta = endPosition - startPosition;
        var direction = delta.Normalized;
        var offset = direction * _startOffset;
        var arrow = GetArrow();
        arrow.SetAnchoredScreenPosition3D(startPosition + offset);
        arrow.SceneObject.EulerAngles = new Vector3(0, 0, float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X)));

        // Both gaps come off the distance, the end gap after canvas scaling: points 300 apart with
        // a start offset of 20 and an end offset of 10 at scale 2 leave 300 - 20 - 20 = 260.
        var length = delta.Length() - offset.Length() - _endOffset * Services.UI.Canvas.ScaleFactor;
        this.TweenTo01(_showDuration, time => arrow.SizeDelta = arrow.SizeDelta with { X = length * _showCurve.Evaluate(time) });
    }

    public void Clear() => _arrows.ForEach(arrow => arrow.SceneObject.SetActive(false));

    public override void Hide(bool animated)
    {
        Clear();
        base.Hide(animated);
    }

    private UiRect GetArrow()
    {
        if (_arrows.Find(spare => !spare.SceneObject.ActiveSelf) is not { } arrow)
            _arrows.Add(arrow = _masterArrow.Instantiate(_masterArrow.SceneObject.Parent));
        arrow.SceneObject.SetActive(true);
        return arrow;
    }
}
