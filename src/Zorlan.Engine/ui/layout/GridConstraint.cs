namespace Zorlan.Engine;

public enum GridConstraint
{
    /// <summary>As many cells to a line as fit in the rect.</summary>
    Flexible,
    FixedColumnCount,
    FixedRowCount,
}
