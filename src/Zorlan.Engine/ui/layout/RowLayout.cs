namespace Zorlan.Engine;

/// <summary>Places the children from left to right.</summary>
public class RowLayout() : LineLayout(Axis.Horizontal);
