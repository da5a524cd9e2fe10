namespace Zorlan.UI;

/// <summary>A grid that aligns an incomplete last line by itself and, with a fixed column count, fits its cells.</summary>
public sealed class ItemsGridLayoutGroup : GridLayout
{
    protected override bool CentresLastLine => true;

    public override void Arrange(Axis axis)
    {
        if (axis == Axis.Vertical && Constraint == GridConstraint.FixedColumnCount)
        {
            var columns = Math.Min(Items.Count, ConstraintCount);
            var rows = Math.Max(1, (Items.Count + ConstraintCount - 1) / ConstraintCount);
            var margins = new Vector2(Padding.Left + Padding.Right, Padding.Top + Padding.Bottom);
            UiRect.SizeDelta = (CellSize + Spacing) * new Vector2(columns, rows) + margins;
        }

        base.Arrange(axis);
    }
}
