namespace Zorlan.Content;

/// <summary>A pitch or a cut-off over the length of a sound: steady, gliding, or gliding by way of a middle value.</summary>
internal readonly record struct Contour(float Start, float Middle, float End)
{
    public static implicit operator Contour(float steady) => new(steady, steady, steady);
    public static implicit operator Contour((float Start, float End) c) => new(c.Start, MathF.Sqrt(c.Start * c.End), c.End);
    public static implicit operator Contour((float Start, float Middle, float End) c) => new(c.Start, c.Middle, c.End);

    public static Contour operator *(Contour c, float factor) => new(c.Start * factor, c.Middle * factor, c.End * factor);

    /// <summary>Glides by even musical steps.</summary>
    public float At(float share) =>
        share < 0.5f ? Start * MathF.Pow(Middle / Start, 2 * share) : Middle * MathF.Pow(End / Middle, 2 * share - 1);
}
