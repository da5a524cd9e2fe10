namespace Zorlan.Engine;

/// <summary>Places the active children of its rect. Switched off, it leaves them where they are.</summary>
public abstract class LayoutGroup : UiComponent
{
    private static readonly Vector2 TopLeft = new(0, 1);

    [NotCopied] private readonly List<UiRect> _items = [];
    private Vector2 _preferredSize;

    public Insets Padding { get; set => SetForLayout(ref field, value); }

    public Alignment ChildAlignment { get; set => SetForLayout(ref field, value); } = Alignment.MiddleCenter;

    /// <summary>The room that the children and the padding needed when they were last measured.</summary>
    public Vector2 PreferredSize => _preferredSize;

    public float MinHeight => _preferredSize.Y;

    /// <summary>The children that were last measured, in sibling order.</summary>
    protected internal IReadOnlyList<UiRect> Items => _items;

    /// <summary>Measures and places the children now, even while the group is switched off.</summary>
    public void Rebuild()
    {
        if (Enabled)
        {
            UiRect.RebuildLayout();
            return;
        }
        for (var axis = Axis.Horizontal; axis <= Axis.Vertical; axis++)
        {
            Measure(axis);
            Arrange(axis);
        }
    }

    public void Measure(Axis axis)
    {
        CollectItems();
        _preferredSize = _preferredSize.WithElement((int)axis, MeasureItems(axis) + Padding.Total(axis));
    }

    public abstract void Arrange(Axis axis);

    internal IReadOnlyList<UiRect> CollectItems()
    {
        _items.Clear();
        var children = SceneObject.Children;
        for (int i = 0; i < children.Count; i++)
        {
            if (children[i] is { ActiveSelf: true, UiRect: { IgnoresLayout: false } item })
                _items.Add(item);
        }
        return _items;
    }

    /// <summary>The room that the items need along an axis, without the padding.</summary>
    protected abstract float MeasureItems(Axis axis);

    /// <summary>The room inside the padding.</summary>
    protected float InnerSize(Axis axis) => UiRect.Size[(int)axis] - Padding.Total(axis);

    /// <summary>The distance from the left or top edge at which content of the given length starts.</summary>
    protected float StartOffset(Axis axis, float space) =>
        Padding.Leading(axis) + (InnerSize(axis) - space) * ChildAlignment.Along(axis);

    /// <summary>Puts an item's left or top edge at a distance from that of the group.</summary>
    protected static void PlaceItem(UiRect item, Axis axis, float offset, float size, float scale = 1)
    {
        float along = axis == Axis.Horizontal
            ? offset + size * scale * item.Pivot.X
            : -offset - size * scale * (1 - item.Pivot.Y);
        item.Place(TopLeft, item.AnchoredPosition.WithElement((int)axis, along), item.Size.WithElement((int)axis, size));
    }

    protected override void OnEnabled() => UiRect.InvalidateLayout();

    protected internal override void OnChildrenChanged() => UiRect.InvalidateGroup();
}
