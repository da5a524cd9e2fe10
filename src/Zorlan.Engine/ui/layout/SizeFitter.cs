namespace Zorlan.Engine;

/// <summary>Sizes its rect to the layout group or the label on the same object.</summary>
public sealed class SizeFitter : UiComponent
{
    public bool FitWidth { get; set => SetForLayout(ref field, value); }

    public bool FitHeight { get; set => SetForLayout(ref field, value); }

    /// <summary>The width beyond which a label wraps or shrinks instead of growing.</summary>
    public float MaxWidth { get; set => SetForLayout(ref field, value); } = float.PositiveInfinity;

    internal bool Fits(Axis axis) => axis == Axis.Horizontal ? FitWidth : FitHeight;

    internal void Fit(Axis axis)
    {
        if (Fits(axis))
            UiRect.SetSize(axis, FittedSize(axis));
    }

    internal float FittedSize(Axis axis)
    {
        float size = UiRect.Size[(int)axis];
        if (UiRect.ActiveGroup is { } group)
            size = group.PreferredSize[(int)axis];
        else if (Get<Label>() is { } label)
            size = axis == Axis.Horizontal ? label.PreferredWidth : label.PreferredHeight;
        return axis == Axis.Horizontal ? Math.Min(size, MaxWidth) : size;
    }

    protected override void OnEnabled() => UiRect.InvalidateLayout();
}
