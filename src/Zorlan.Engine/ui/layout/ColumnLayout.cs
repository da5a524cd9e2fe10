namespace Zorlan.Engine;

/// <summary>Places the children from top to bottom.</summary>
public class ColumnLayout() : LineLayout(Axis.Vertical);
