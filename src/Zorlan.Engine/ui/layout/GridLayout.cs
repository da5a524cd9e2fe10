namespace Zorlan.Engine;

/// <summary>Places the children in cells of one size.</summary>
public class GridLayout : LayoutGroup
{
    // Keeps a cell that fits exactly from being lost to rounding.
    private const float FitTolerance = 0.001f;

    public Vector2 CellSize { get; set => SetForLayout(ref field, value); } = new(100);

    public Vector2 Spacing { get; set => SetForLayout(ref field, value); }

    public GridCorner StartCorner { get; set => SetForLayout(ref field, value); }

    /// <summary>The direction in which a line is filled.</summary>
    public Axis StartAxis { get; set => SetForLayout(ref field, value); }

    public GridConstraint Constraint { get; set => SetForLayout(ref field, value); }

    public int ConstraintCount { get; set => SetForLayout(ref field, Math.Max(1, value)); } = 2;

    /// <summary>Whether an incomplete last line is aligned by itself instead of starting under the first cell.</summary>
    protected virtual bool CentresLastLine => false;

    public override void Arrange(Axis axis)
    {
        if (axis == Axis.Vertical)
        {
            PlaceCells();
            return;
        }
        // The cells can only be counted once both sides are known, but their contents need their widths now.
        for (int i = 0; i < Items.Count; i++)
            Items[i].SetSize(Axis.Horizontal, CellSize.X);
    }

    protected override float MeasureItems(Axis axis) =>
        Items.Count == 0 ? 0 : LengthOf(axis == StartAxis ? CellsPerLine() : LineCount(), axis);

    private void PlaceCells()
    {
        if (Items.Count == 0)
            return;
        int perLine = CellsPerLine(), lines = LineCount();
        var across = StartAxis == Axis.Horizontal ? Axis.Vertical : Axis.Horizontal;
        for (int i = 0; i < Items.Count; i++)
        {
            int line = i / perLine;
            int inLine = CentresLastLine ? Math.Min(perLine, Items.Count - line * perLine) : perLine;
            PlaceCell(Items[i], StartAxis, i % perLine, inLine);
            PlaceCell(Items[i], across, line, lines);
        }
    }

    private void PlaceCell(UiRect item, Axis axis, int index, int count)
    {
        bool backward = axis == Axis.Horizontal
            ? StartCorner is GridCorner.UpperRight or GridCorner.LowerRight
            : StartCorner is GridCorner.LowerLeft or GridCorner.LowerRight;
        float offset = StartOffset(axis, LengthOf(count, axis)) + Stride(axis) * (backward ? count - 1 - index : index);
        PlaceItem(item, axis, offset, CellSize[(int)axis]);
    }

    private int CellsPerLine()
    {
        int cells;
        if (Constraint != GridConstraint.Flexible)
        {
            bool fixesLine = (Constraint == GridConstraint.FixedColumnCount) == (StartAxis == Axis.Horizontal);
            cells = fixesLine ? ConstraintCount : DivideUp(Items.Count, ConstraintCount);
        }
        else
        {
            float room = InnerSize(StartAxis) + Spacing[(int)StartAxis] + FitTolerance;
            cells = Stride(StartAxis) > 0 ? (int)(room / Stride(StartAxis)) : int.MaxValue;
        }
        return Math.Max(1, Math.Min(cells, Items.Count));
    }

    private int LineCount() => DivideUp(Items.Count, CellsPerLine());

    private float Stride(Axis axis) => (CellSize + Spacing)[(int)axis];

    private float LengthOf(int cells, Axis axis) => cells * Stride(axis) - Spacing[(int)axis];

    private static int DivideUp(int count, int by) => (count + by - 1) / by;
}
