/// <summary>Small helpers that the whole game shares.</summary>
public static partial class ExtensionMethods
{
    /// <summary>A half goes to the even neighbour.</summary>
    public static int RoundToInt(this float value) => Maths.RoundToInt(value);
    public static int CeilToInt(this float value) => Maths.CeilToInt(value);
    public static int FloorToInt(this float value) => Maths.FloorToInt(value);
    public static int RoundToLargestInt(this float value) => Maths.CeilToInt(value);

    /// <summary>The nearest multiple of <paramref name="roundTo"/>.</summary>
    public static int RountToNum(this float a, int roundTo) => roundTo * (a / roundTo).RoundToInt();

    /// <summary>The sum, held at the limits of an int instead of wrapping round.</summary>
    public static int AddUnchecked(this int a, int b) => int.CreateSaturating((long)a + b);

    /// <summary>The sum, held at the limits of a long instead of wrapping round.</summary>
    public static long AddUnchecked(this long a, long b) => long.CreateSaturating((Int128)a + b);

    /// <summary>The difference, held at the limits of a long instead of wrapping round.</summary>
    public static long SubtractUnchecked(this long a, long b) => long.CreateSaturating((Int128)a - b);

    public static int Min(this int a, int b) => Math.Min(a, b);
    public static int Max(this int a, int b) => Math.Max(a, b);
    public static float Min(this float a, float b) => Math.Min(a, b);
    public static float Max(this float a, float b) => Math.Max(a, b);
    public static int Clamp(this int value, int min, int max) => Maths.Clamp<int>(value, min, max);
    public static float Clamp(this float value, float min, float max) => Maths.Clamp(value, min, max);
    public static float Clamp01(this float value) => Maths.Clamp01(value);
    public static float Abs(this float value) => Math.Abs(value);

    /// <summary>1 for zero too.</summary>
    public static float Sign(this float value) => value >= 0 ? 1 : -1;

    public static float Revert01(this float a) => 1 - a;
    public static float Magnitude(this float a, float b) => Math.Abs(a - b);

    public static float Map(this float x, float inMin, float inMax, float outMin, float outMax) =>
        (x - inMin) * (outMax - outMin) / (inMax - inMin) + outMin;

    public static float MapClamped(this float x, float inMin, float inMax, float outMin, float outMax) =>
        x.Map(inMin, inMax, outMin, outMax).Clamp(outMin, outMax);

    public static float Map01In(this float x, float outMin, float outMax) => (outMax - outMin) * x + outMin;
    public static float Map01Out(this float x, float inMin, float inMax) => (x - inMin) / (inMax - inMin);

    public static float Average(this float a, params ReadOnlySpan<float> others)
    {
        foreach (float other in others)
            a += other;
        return a / (others.Length + 1);
    }

    /// <summary>Orders from large to small.</summary>
    public sealed class SortToLarge : IComparer<float>
    {
        public static SortToLarge Comparer => new();

        public int Compare(float x, float y) => y.CompareTo(x);
    }

    /// <summary>Orders from small to large.</summary>
    public sealed class SortToSmall : IComparer<float>
    {
        public static SortToSmall Comparer => new();

        public int Compare(float x, float y) => x.CompareTo(y);
    }
}
