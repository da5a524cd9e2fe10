namespace Zorlan.Engine;

/// <summary>Where a grid puts its first cell.</summary>
public enum GridCorner
{
    UpperLeft,
    UpperRight,
    LowerLeft,
    LowerRight,
}
