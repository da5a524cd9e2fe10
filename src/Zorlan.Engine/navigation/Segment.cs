namespace Zorlan.Engine;

/// <summary>A straight piece of line on the ground.</summary>
internal readonly record struct Segment(Vector2 From, Vector2 To)
{
    public Vector2 At(float fraction) => From + (To - From) * fraction;

    public Vector2 Nearest(Vector2 point) => (To - From).LengthSquared() is > 0 and var squaredLength
        ? At(Maths.Clamp01(Vector2.Dot(point - From, To - From) / squaredLength))
        : From;
}
