namespace Zorlan.Engine;

/// <summary>
/// The rectangle of an interface element, placed by anchors in its parent's rectangle. Its anchored position and the local
/// position of its object are two views of one value: writing either moves the other.
/// </summary>
public sealed partial class UiRect : Component
{
    private static readonly Vector2 Middle = new(0.5f);

    private Vector2 _anchorMin = Middle, _anchorMax = Middle, _pivot = Middle;
    private Vector2 _sizeDelta = new(100), _size = new(100);
    private Vector2 _anchoredPosition;

    // The point of the parent that the anchored position is measured from, and the local position last written.
    private Vector2 _anchorPoint, _placedAt;

    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set => SetAnchors(value, _anchorMax);
    }

    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set => SetAnchors(_anchorMin, value);
    }

    public Vector2 Pivot
    {
        get => _pivot;
        set
        {
            NoticeOutsideMove();
            _pivot = value;
            Reposition();
            RefreshChildren();
        }
    }

    /// <summary>Where the pivot is, measured from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get
        {
            NoticeOutsideMove();
            return _anchoredPosition;
        }
        set
        {
            _anchoredPosition = value;
            Reposition();
        }
    }

    /// <summary>The size beyond the span of the anchors, which is the whole size when they meet.</summary>
    public Vector2 SizeDelta
    {
        get => _sizeDelta;
        set
        {
            _sizeDelta = value;
            Refresh();
        }
    }

    /// <summary>The lower left corner, measured from the lower left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - _sizeDelta * _pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The upper right corner, measured from the upper right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + _sizeDelta * (Vector2.One - _pivot);
        set => SetOffsets(OffsetMin, value);
    }

    public Vector2 Size => _size;

    public float Width => _size.X;

    public float Height => _size.Y;

    /// <summary>The rectangle in the element's own space, whose origin is the pivot.</summary>
    public Rect Rect => new(-_pivot.X * _size.X, -_pivot.Y * _size.Y, _size.X, _size.Y);

    /// <summary>The rect of the parent object, if it has one.</summary>
    public UiRect? Parent => SceneObject?.Parent?.UiRect;

    internal Vector2 AnchorPoint => _anchorPoint;

    private Vector2 AnchorSpan => (Parent?._size ?? default) * (_anchorMax - _anchorMin);

    public void SetAnchors(Vector2 min, Vector2 max)
    {
        _anchorMin = min;
        _anchorMax = max;
        Refresh();
    }

    /// <summary>Gives the rect a size along one axis, whatever its anchors are.</summary>
    public void SetSize(Axis axis, float size) =>
        SizeDelta = _sizeDelta.WithElement((int)axis, size - AnchorSpan[(int)axis]);

    /// <summary>Makes the rect follow the edges of its parent.</summary>
    public UiRect Stretch(Insets insets = default)
    {
        _anchorMin = Vector2.Zero;
        _anchorMax = Vector2.One;
        SetOffsets(new Vector2(insets.Left, insets.Bottom), new Vector2(-insets.Right, -insets.Top));
        return this;
    }

    /// <summary>Pins the rect to one point of its parent.</summary>
    public UiRect Place(Vector2 anchor, Vector2 position, Vector2 size)
    {
        _anchorMin = _anchorMax = anchor;
        _sizeDelta = size;
        AnchoredPosition = position;
        return this;
    }

    protected internal override void OnAttached()
    {
        Refresh();
        RefreshChildren();
        Parent?.InvalidateGroup();
    }

    protected internal override void OnParentChanged(bool keptWorldPose)
    {
        if (keptWorldPose)
        {
            _sizeDelta = _size - AnchorSpan;
            _anchorPoint = FindAnchorPoint();
            _placedAt = new Vector2(float.NaN);
        }
        Refresh();
    }

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        _sizeDelta = max - min;
        AnchoredPosition = min + _sizeDelta * _pivot;
    }

    private void Refresh()
    {
        NoticeOutsideMove();
        Reposition();
    }

    private void RefreshChildren()
    {
        if (SceneObject is null)
            return;
        var children = SceneObject.Children;
        for (int i = 0; i < children.Count; i++)
            children[i].UiRect?.Refresh();
    }

    private void NoticeOutsideMove()
    {
        if (SceneObject is null)
            return;
        var position = SceneObject.LocalPosition.AsVector2();
        if (position == _placedAt)
            return;
        _placedAt = position;
        _anchoredPosition = position - _anchorPoint;
    }

    private Vector2 FindAnchorPoint() =>
        Parent is { } parent ? parent._size * (_anchorMin + (_anchorMax - _anchorMin) * _pivot - parent._pivot) : default;

    private void Reposition()
    {
        if (SceneObject is null)
            return;
        _anchorPoint = FindAnchorPoint();
        _placedAt = _anchorPoint + _anchoredPosition;
        SceneObject.LocalPosition = new Vector3(_placedAt, SceneObject.LocalPosition.Z);

        var size = AnchorSpan + _sizeDelta;
        if (size == _size)
            return;
        _size = size;
        RefreshChildren();
        InvalidateLayout();
    }
}
