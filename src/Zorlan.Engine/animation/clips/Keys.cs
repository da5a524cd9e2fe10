namespace Zorlan.Engine;

/// <summary>Ready-made runs of keys that join up in a looping clip.</summary>
public static class Keys
{
    private const int KeysPerCycle = 24;

    /// <summary>A sine about <paramref name="centre"/>. The phase is a fraction of one cycle.</summary>
    public static ClipKey[] Wave(float amplitude, float cycles = 1, float phase = 0, float centre = 0) =>
        Trace(cycles, t => centre + amplitude * MathF.Sin((t + phase) * MathF.Tau));

    /// <summary>Arcs from 0 up to the height and back, like a bouncing ball.</summary>
    public static ClipKey[] Hop(float height, float cycles = 1, float phase = 0) =>
        Trace(cycles, t => height * MathF.Abs(MathF.Sin((t + phase) * MathF.PI)));

    /// <summary>A wave that dies away by the end of the clip.</summary>
    public static ClipKey[] Shake(float amplitude, float cycles = 4, float centre = 0) =>
        Trace(cycles, t => centre + amplitude * (1 - t / cycles) * MathF.Sin(t * MathF.Tau));

    /// <summary>A turn at an even speed.</summary>
    public static ClipKey[] Spin(float degrees = 360) => [0, (1, degrees, Glide.Linear)];

    private static ClipKey[] Trace(float cycles, Func<float, float> valueAtCycle)
    {
        var last = Maths.CeilToInt(cycles * KeysPerCycle);
        return [.. Enumerable.Range(0, last + 1)
            .Select(i => (ClipKey)((float)i / last, valueAtCycle(cycles * i / last), Glide.Linear))];
    }
}
