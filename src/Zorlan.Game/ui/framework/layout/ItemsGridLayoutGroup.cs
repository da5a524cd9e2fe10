namespace Zorlan.UI;

/// <summary>A grid that aligns an incomplete last line by itself and, with a fixed column count, fits its cells.</summary>
public sealed class ItemsGridLayoutGroup : GridLayout
{
    protected override bool CentresLastLine => true;

    // While measuring, so that an enclosing layout already sees the new size.
    protected override float MeasureItems(Axis axis)
    {
        if (Constraint == GridConstraint.FixedColumnCount)
        {
            var cells = axis == Axis.Horizontal
                ? Math.Min(Items.Count, ConstraintCount)
                : Math.Max(1, (Items.Count + ConstraintCount - 1) / ConstraintCount);
            UiRect.SetSize(axis, (CellSize + Spacing)[(int)axis] * cells + Padding.Total(axis));
        }

        return base.MeasureItems(axis);
    }
}
