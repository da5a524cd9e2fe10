namespace Zorlan.Content;

/// <summary>The land around a field, as rings that follow its edge one outside the other.</summary>
/// <param name="Roughness">How far single points of a ring stray from its line.</param>
/// <param name="Shoreline">The distance from the field at which liquid begins.</param>
internal sealed record Terrain(Terrain.Ring[] Rings, float Roughness, float Shoreline = float.MaxValue)
{
    /// <summary>Farther than any camera sees.</summary>
    private const float Endless = 110;

    /// <summary>A ring's outer edge, and its paint, whose foot is at the inner edge.</summary>
    public readonly record struct Ring(float Distance, float Height, Paint Paint);

    public bool IsIsland => Shoreline < Endless;

    /// <summary>A step of bare earth up to level land, which darkens with distance.</summary>
    public static Terrain Bank(int earth, int near, int far) => new(
    [
        new(0.3f, 0.42f, Pigments.Hue(earth)), new(0.5f, 0.6f, Pigments.Hue(near)), new(5, 0.6f, Pigments.Hue(far, near)),
        new(14, 0.6f, Pigments.Flat(far)), new(Endless, 0.6f, Pigments.Flat(far)),
    ], Roughness: 0.15f);

    /// <summary>Waves of sand or snow.</summary>
    public static Terrain Drifts(int crest, int hollow) => new(
    [
        new(1, 0.55f, Pigments.Hue(crest, hollow)), new(3.4f, 0.4f, Pigments.Hue(hollow, crest)),
        .. Enumerable.Range(1, 4).SelectMany(wave => new Ring[]
        {
            new(7 * wave - 1, 1.5f, Pigments.Hue(crest, hollow)), new(7 * wave + 3, 0.6f, Pigments.Hue(hollow, crest)),
        }),
        new(Endless, 1, Pigments.Hue(crest, hollow)),
    ], Roughness: 0.25f);

    /// <summary>A rim of land with liquid beyond.</summary>
    public static Terrain Shore(int land, int wet, Liquid liquid, float width) => new(
    [
        new(0.35f, 0.3f, Pigments.Hue(land, wet)), new(width - 0.5f, 0.3f, Pigments.Flat(land)),
        new(width, 0, Pigments.Hue(wet, land)),
        new(width + 0.25f, 0, liquid.Foam.Even()), new(width + 1.2f, 0, liquid.Shallow.From(liquid.Shallow.Color.Lighter(0.2f))),
        new(width + 5, 0, liquid.Deep.From(liquid.Shallow.Color)), new(Endless, 0, liquid.Deep.Even()),
    ], Roughness: 0.12f, Shoreline: width);

    /// <summary>Steps of bare rock.</summary>
    public static Terrain Cliffs(int ledge, int face, int foot) => new(
    [
        new(0.3f, 0.4f, Pigments.Hue(face, foot)), new(2, 0.45f, Pigments.Hue(face, ledge)),
        new(2.6f, 1.9f, Pigments.Hue(face, foot)), new(6, 2, Pigments.Hue(face, ledge)),
        new(6.8f, 3.8f, Pigments.Hue(face, foot)), new(11.5f, 3.9f, Pigments.Hue(face, ledge)),
        new(12.4f, 5.4f, Pigments.Hue(face, foot)), new(Endless, 5.5f, Pigments.Hue(face, ledge)),
    ], Roughness: 0.4f);

    /// <summary>Strips of crops between furrows.</summary>
    public static Terrain Strips(int earth, int verge, params int[] crops) => new(
    [
        new(0.3f, 0.35f, Pigments.Hue(earth)), new(2.4f, 0.4f, Pigments.Flat(verge)),
        .. Enumerable.Range(0, 9).SelectMany(row => new Ring[]
        {
            new(2.8f + 2.2f * row, 0.4f, Pigments.Hue(earth)),
            new(4.6f + 2.2f * row, 0.45f, Pigments.Hue(crops[row % crops.Length])),
        }),
        new(Endless, 0.4f, Pigments.Flat(verge)),
    ], Roughness: 0);

    public float HeightAt(float distance)
    {
        var inner = default(Ring);
        foreach (var ring in Rings)
        {
            if (distance <= ring.Distance)
                return Maths.Lerp(inner.Height, ring.Height, Maths.InverseLerp(inner.Distance, ring.Distance, distance));
            inner = ring;
        }

        return inner.Height;
    }
}
