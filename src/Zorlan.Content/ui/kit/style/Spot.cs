namespace Zorlan.Content;

/// <summary>A point on the parent's rectangle to which a child is fixed.</summary>
public enum Spot
{
    BottomLeft,
    Bottom,
    BottomRight,
    Left,
    Centre,
    Right,
    TopLeft,
    Top,
    TopRight,
}
