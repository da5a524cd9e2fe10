namespace Zorlan.UI;

/// <summary>A horizontal scroll view that snaps to whole pages: the children of its content, at least two.</summary>
public sealed class ScrollRectPages : ScrollView
{
    private const float PAGE_NORMALIZE_SPEED = 5;

    private bool _isDrag;
    private float _contentNormalizedStep = 1;
    private Vector2 _targetPosition;

    public int GetTargetPageId() => (_targetPosition.X / _contentNormalizedStep).RoundToInt();

    public int GetCurrentPageId() => (NormalizedPosition.X / _contentNormalizedStep).RoundToInt();

    public float GetTargetPageEndPosition() => _contentNormalizedStep * GetTargetPageId();

    public float GetCurrentPageEndPosition() => _contentNormalizedStep * GetCurrentPageId();

    /// <summary>Glides one page to the left (-1) or to the right (1).</summary>
    public void JumpTo(int direction)
    {
        _targetPosition.X = Maths.Clamp01(_targetPosition.X + _contentNormalizedStep * direction);
        _isDrag = false;
    }

    public void ResetPosition(int defaultPage)
    {
        CountPages();
        _targetPosition = new Vector2(defaultPage * _contentNormalizedStep, 0);
        NormalizedPosition = _targetPosition;
        RaiseValueChanged();
    }

    public override void OnDragStarted(PointerEvent pointer)
    {
        base.OnDragStarted(pointer);
        _isDrag = true;
    }

    public override void OnDragEnded(PointerEvent pointer)
    {
        base.OnDragEnded(pointer);

        // A fling adds at most one page, and the glide takes over from the momentum.
        var fling = Math.Clamp(Velocity.X / Screen.Width, -_contentNormalizedStep, _contentNormalizedStep);
        StopMovement();
        _targetPosition = NormalizedPosition with { X = Maths.Clamp01(NormalizedPosition.X - fling) };
        _isDrag = false;
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        _isDrag = false;
        CountPages();
    }

    protected override void OnAfterFrame()
    {
        base.OnAfterFrame();
        if (_isDrag)
            return;

        _targetPosition.X = GetTargetPageEndPosition();
        NormalizedPosition = Vector2.Lerp(NormalizedPosition, _targetPosition, Maths.Clamp01(Time.Delta * PAGE_NORMALIZE_SPEED));
    }

    private void CountPages() => _contentNormalizedStep = 1f / Math.Max(1, Content!.SceneObject.ChildCount - 1);
}
