namespace Zorlan.Engine;

/// <summary>
/// A seeded random generator. Save files keep only seeds, so the sequence that a seed gives must never change.
/// </summary>
public sealed class Dice
{
    public Dice(int seed) => Seed(seed);

    /// <summary>The current world's generator for everything that affects play.</summary>
    public static Dice Shared => World.Current.SharedDice;

    /// <summary>The current world's generator for looks and sounds, so that they never change the course of a game.</summary>
    public static Dice Cosmetic => World.Current.CosmeticDice;

    /// <summary>Read it to remember a place in the sequence, write it to go back there.</summary>
    public ulong State { get; set; }

    public void Seed(int seed) => State = (uint)seed;

    /// <summary>From 0 up to, but never reaching, 1.</summary>
    public float Next() => (NextBits() >> 40) / (float)(1 << 24);

    /// <summary>
    /// The upper bound is excluded. An empty range gives <paramref name="min"/>, and a reversed one counts down from it.
    /// </summary>
    public int Range(int min, int max) => (int)(min + (long)(((long)max - min) * ((NextBits() >> 11) / (double)(1L << 53))));

    public float Range(float min, float max) => min + (max - min) * Next();

    public bool Chance(float probability) => Next() < probability;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public Vector2 InsideUnitCircle() => OnUnitCircle() * MathF.Sqrt(Next());

    public Vector2 OnUnitCircle()
    {
        var (sin, cos) = MathF.SinCos(Range(0, MathF.Tau));
        return new Vector2(cos, sin);
    }

    public Vector3 InsideUnitSphere() => OnUnitSphere() * MathF.Cbrt(Next());

    public Vector3 OnUnitSphere()
    {
        var y = Range(-1f, 1f);
        return (OnUnitCircle() * MathF.Sqrt(1 - y * y)).AtHeight(y);
    }

    // SplitMix64: neighbouring seeds give unrelated sequences, which matters because seeds are often counters.
    private ulong NextBits()
    {
        var bits = State += 0x9E3779B97F4A7C15;
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return bits ^ (bits >> 31);
    }
}
