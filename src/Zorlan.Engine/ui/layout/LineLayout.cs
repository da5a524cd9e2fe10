namespace Zorlan.Engine;

/// <summary>
/// Places the children one after another. They keep their sizes unless a <see cref="LayoutSize"/> says otherwise.
/// </summary>
public abstract class LineLayout(Axis direction) : LayoutGroup
{
    private float _arrangedScales;

    public float Spacing { get; set => SetForLayout(ref field, value); }

    /// <summary>Puts the last child first.</summary>
    public bool Reverse { get; set => SetForLayout(ref field, value); }

    /// <summary>Gives a scaled child only the room that it is seen to take, so that rows can collapse by scaling.</summary>
    public bool CountsScale { get; set => SetForLayout(ref field, value); }

    /// <summary>Stretches every child over the whole breadth of the line.</summary>
    public bool StretchAcross { get; set => SetForLayout(ref field, value); }

    public override void Arrange(Axis axis)
    {
        if (axis == direction)
            ArrangeAlong();
        else
            ArrangeAcross(axis);
    }

    protected override float MeasureItems(Axis axis)
    {
        float total = 0;
        for (int i = 0; i < Items.Count; i++)
        {
            float size = WantedSize(Items[i], axis) * ScaleOf(Items[i], axis);
            total = axis == direction ? total + size + (i > 0 ? Spacing : 0) : Math.Max(total, size);
        }
        return total;
    }

    // Scaling an object tells nobody, so a group that counts scale has to watch for it.
    protected override void OnAfterFrame()
    {
        if (CountsScale && ScalesFingerprint() != _arrangedScales)
            UiRect.InvalidateLayout();
    }

    private void ArrangeAlong()
    {
        float needed = MeasureItems(direction), shares = 0;
        for (int i = 0; i < Items.Count; i++)
            shares += ShareOf(Items[i]);
        float spare = shares > 0 ? Math.Max(0, InnerSize(direction) - needed) : 0;

        float offset = StartOffset(direction, needed + spare);
        for (int i = 0; i < Items.Count; i++)
        {
            var item = Items[Reverse ? Items.Count - 1 - i : i];
            float size = WantedSize(item, direction) + (spare > 0 ? spare * ShareOf(item) / shares : 0);
            float scale = ScaleOf(item, direction);
            PlaceItem(item, direction, offset, size, scale);
            offset += size * scale + Spacing;
        }
        _arrangedScales = ScalesFingerprint();
    }

    private void ArrangeAcross(Axis axis)
    {
        for (int i = 0; i < Items.Count; i++)
        {
            float size = StretchAcross ? InnerSize(axis) : WantedSize(Items[i], axis);
            float scale = ScaleOf(Items[i], axis);
            PlaceItem(Items[i], axis, StartOffset(axis, size * scale), size, scale);
        }
    }

    private float WantedSize(UiRect item, Axis axis)
    {
        float own = item.Size[(int)axis];
        if (item.ActiveLayoutSize is not { } wish)
            return own;
        float minimum = axis == Axis.Horizontal ? wish.MinWidth : wish.MinHeight;
        if (item.ActiveFitter is { } fitter && fitter.Fits(axis))
            return Math.Max(minimum, fitter.FittedSize(axis));
        return minimum > 0 || (axis == direction && wish.Flexible > 0) ? minimum : own;
    }

    private static float ShareOf(UiRect item) => item.ActiveLayoutSize?.Flexible ?? 0;

    private float ScaleOf(UiRect item, Axis axis) => CountsScale ? item.SceneObject.LocalScale[(int)axis] : 1;

    private float ScalesFingerprint()
    {
        float sum = 0;
        for (int i = 0; i < Items.Count; i++)
            sum += (i + 1) * (ScaleOf(Items[i], Axis.Horizontal) + ScaleOf(Items[i], Axis.Vertical));
        return sum;
    }
}
