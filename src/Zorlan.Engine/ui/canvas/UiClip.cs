namespace Zorlan.Engine;

/// <summary>A rounded rectangle that clips what is under it, itself clipped by <paramref name="Outer"/>.</summary>
/// <param name="Visible">The screen pixels beyond which nothing under this clip can show.</param>
public readonly record struct UiClip(Rect Rect, float Radius, Matrix3x2 Matrix, int Outer, Rect Visible)
{
    public const int None = -1;
}
