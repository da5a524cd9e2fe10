namespace Zorlan.Content;

/// <summary>An expression.</summary>
/// <param name="Frown">Degrees by which the brows slope down to the nose.</param>
/// <param name="Smile">How far the mouth's corners rise; below 0 they droop.</param>
/// <param name="Shouts">The mouth is wide open.</param>
internal readonly record struct Mood(double Frown, double Smile, bool Shouts = false)
{
    public static Mood Brave => new(16, 0.035);
    public static Mood Cheerful => new(-8, 0.05);
    public static Mood Stern => new(24, -0.025);
    public static Mood Wild => new(26, 0, Shouts: true);
}
