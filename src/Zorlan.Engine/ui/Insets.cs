/*
 * Holds the edge distances of a rect and reads them per axis, as the leading one or as both sides
 * together.
 */
namespace Zorlan.Engine;

/// <summary>Distances inward from the four edges of a rect.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float all) : this(all, all, all, all) { }

    /// <summary>
    /// Insets(10, 4) has 10 at the left and right, 4 at the top and bottom.
    /// </summary>
    public Insets(float horizontal, float vertical) : this(horizontal, vertical, horizontal, vertical) { }

    public static implicit operator Insets(float all) => new(all);

    public float Leading(Axis axis) => axis == Axis.Horizontal ? Left : Top;

    public float Total(Axis axis) => axis == Axis.Horizontal ? Left + Right : Top + Bottom;
}
