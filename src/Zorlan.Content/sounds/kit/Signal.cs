using NWaves.Filters.BiQuad;

namespace Zorlan.Content;

/// <summary>
/// A stretch of mono sound. The shaping steps work in place and can be chained; <c>+</c> layers and <c>*</c> scales into a new
/// signal. Sources and filters leave the peak at 1, so the factors in a recipe say how loud each layer is.
/// </summary>
internal sealed class Signal(float[] samples)
{
    /// <summary>Glides are worked out afresh after this many samples.</summary>
    public const int ControlPeriod = 32;

    private const float SmallestFade = 0.002f;

    public float[] Samples => samples;

    public float Seconds => (float)samples.Length / Sound.SampleRate;

    public static int Count(float seconds) => (int)(seconds * Sound.SampleRate);

    public static Signal operator +(Signal a, Signal b) => Sum([(0, a), (0, b)]);

    public static Signal operator *(Signal signal, float gain) => new(Array.ConvertAll(signal.Samples, sample => sample * gain));

    /// <summary>Layers signals, each from its own second on.</summary>
    public static Signal Sum(IEnumerable<(float Start, Signal Signal)> layers)
    {
        var all = layers.ToArray();
        var sum = new float[all.Max(layer => Count(layer.Start) + layer.Signal.Samples.Length)];
        foreach (var (start, signal) in all)
        {
            var at = Count(start);
            foreach (var sample in signal.Samples)
                sum[at++] += sample;
        }

        return new Signal(sum);
    }

    /// <summary>The same, starting this many seconds later.</summary>
    public Signal At(float seconds) => Sum([(seconds, this)]);

    /// <summary>The same played faster or slower, and so higher or lower.</summary>
    public Signal Pitched(float ratio)
    {
        var pitched = new float[(int)((samples.Length - 2) / ratio)];
        for (var i = 0; i < pitched.Length; i++)
        {
            var place = i * (double)ratio;
            pitched[i] = float.Lerp(samples[(int)place], samples[(int)place + 1], (float)(place % 1));
        }

        return new Signal(pitched);
    }

    /// <summary>Struck: up at once, then dying away to nothing by the end.</summary>
    public Signal Decay(float attack = SmallestFade) =>
        Shape(t => MathF.Min(1, t / attack) * MathF.Exp(-4.5f * t / Seconds) * MathF.Min(1, 8 * (1 - t / Seconds)));

    /// <summary>Rising to a peak at this share of its length, and falling again.</summary>
    public Signal Swell(float peak = 0.5f) => Shape(t =>
        Maths.SmoothStep(0, 1, MathF.Min(t / Seconds / peak, (1 - t / Seconds) / (1 - peak))));

    /// <summary>Held, with the seconds that it takes to come and to go.</summary>
    public Signal Hold(float attack, float release) =>
        Shape(t => Maths.SmoothStep(0, 1, t / attack) * Maths.SmoothStep(0, 1, (Seconds - t) / release));

    public Signal Flutter(float hertz, float depth = 1) =>
        Shape(t => 1 - depth * (0.5f - 0.5f * MathF.Cos(MathF.Tau * hertz * t)));

    /// <summary>Multiplies by a gain that depends on the second.</summary>
    public Signal Shape(Func<float, float> gainAt)
    {
        var gain = gainAt(0);
        for (var start = 0; start < samples.Length; start += ControlPeriod)
        {
            var end = Math.Min(start + ControlPeriod, samples.Length);
            var step = (gainAt((float)end / Sound.SampleRate) - gain) / (end - start);
            for (var i = start; i < end; i++, gain += step)
                samples[i] *= gain;
        }

        return this;
    }

    /// <summary>Overdrives it, which adds grit and body.</summary>
    public Signal Drive(float amount)
    {
        foreach (ref var sample in samples.AsSpan())
            sample = MathF.Tanh(sample * amount);
        return Normalised();
    }

    public Signal Low(Contour hertz, float resonance = 0.7f) =>
        Filter(new LowPassFilter(0.1), hertz, (filter, frequency) => filter.Change(frequency, resonance));

    public Signal High(Contour hertz, float resonance = 0.7f) =>
        Filter(new HighPassFilter(0.1), hertz, (filter, frequency) => filter.Change(frequency, resonance));

    public Signal Band(Contour hertz, float resonance = 2) =>
        Filter(new BandPassFilter(0.1), hertz, (filter, frequency) => filter.Change(frequency, resonance));

    public Signal Normalised()
    {
        var peak = 1e-9f;
        foreach (var sample in samples)
            peak = MathF.Max(peak, MathF.Abs(sample));
        foreach (ref var sample in samples.AsSpan())
            sample /= peak;
        return this;
    }

    private Signal Filter<T>(T filter, Contour hertz, Action<T, float> tune) where T : BiQuadFilter
    {
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % ControlPeriod == 0)
                tune(filter, MathF.Min(hertz.At((float)i / samples.Length) / Sound.SampleRate, 0.45f));
            samples[i] = filter.Process(samples[i]);
        }

        return Normalised();
    }
}
