namespace Zorlan.Content;

/// <summary>What fills a location's rivers and ponds.</summary>
internal sealed record Liquid(Paint Foam, Paint Shallow, Paint Deep)
{
    public static Liquid Of(int foam, int shallow, int deep, float glow = 0.15f) =>
        new(new(Color.Hex(foam), Glow: glow), new(Color.Hex(shallow), Glow: glow), new(Color.Hex(deep), Glow: glow));
}
