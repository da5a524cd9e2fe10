/*
 * Adds and subtracts pairs by component; implicit conversions let a tuple such as (1, 2) serve as
 * a pair, and a pair as a Vector2.
 */
namespace Zorlan.Engine;

/// <summary>A pair of whole numbers.</summary>
public record struct Int2(int X, int Y)
{
    public static Int2 operator +(Int2 a, Int2 b) => new(a.X + b.X, a.Y + b.Y);

    public static Int2 operator -(Int2 a, Int2 b) => new(a.X - b.X, a.Y - b.Y);

    public static implicit operator Vector2(Int2 pair) => new(pair.X, pair.Y);

    public static implicit operator Int2((int X, int Y) pair) => new(pair.X, pair.Y);
}
