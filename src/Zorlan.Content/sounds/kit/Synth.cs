namespace Zorlan.Content;

/// <summary>The raw sources that every sound is made of.</summary>
internal static class Synth
{
    private const float HighestPartial = 16000;
    private const float VibratoRate = 5.5f;

    [ThreadStatic] private static Dice? _luck;

    /// <summary>Seeded from the name of the clip being made, so a clip sounds the same in every run.</summary>
    public static Dice Luck => _luck ??= new Dice(0);

    public static SoundClip MakeClip(string name, Func<Vector2[]> make) => new(name, () =>
    {
        Luck.Seed(name.Aggregate(0, (seed, letter) => seed * 31 + letter));
        return make();
    });

    public static float Any(float min, float max) => Luck.Range(min, max);

    public static Signal Noise(float seconds)
    {
        var (samples, luck) = (new float[Signal.Count(seconds)], Luck);
        foreach (ref var sample in samples.AsSpan())
            sample = 2 * luck.Next() - 1;
        return new Signal(samples);
    }

    public static Signal Sine(float seconds, Contour hertz, float vibrato = 0) =>
        Oscillate(seconds, hertz, vibrato, (phase, _) => MathF.Sin(phase * MathF.Tau));

    /// <summary>A sawtooth whose edge is rounded over one sample, which keeps high notes clean.</summary>
    public static Signal Saw(float seconds, Contour hertz, float vibrato = 0) =>
        Oscillate(seconds, hertz, vibrato, (phase, step) =>
            2 * phase - 1 + (phase < step ? Square(1 - phase / step) : phase > 1 - step ? -Square(1 - (1 - phase) / step) : 0));

    /// <summary>A sine bent by one of its own harmonics: hollow and reedy at a small depth, buzzing at a large one.</summary>
    public static Signal Reed(float seconds, Contour hertz, int harmonic, float depth, float vibrato = 0) =>
        Oscillate(seconds, hertz, vibrato,
            (phase, _) => MathF.Sin(phase * MathF.Tau + depth * MathF.Sin(harmonic * phase * MathF.Tau)));

    /// <summary>
    /// A struck body: partials, each at a ratio of the pitch, with a gain, ringing for a share of the whole time.
    /// </summary>
    public static Signal Struck(float seconds, float hertz, params IEnumerable<(float Ratio, float Gain, float Ring)> partials)
    {
        var samples = new float[Signal.Count(seconds)];
        foreach (var (ratio, gain, ring) in partials.Where(partial => partial.Ratio * hertz < HighestPartial))
        {
            var length = Math.Min(samples.Length, (int)(1.5f * ring * samples.Length));
            var turn = Complex.FromPolarCoordinates(
                Math.Exp(-5.0 / (ring * samples.Length)), Math.Tau * ratio * hertz / Sound.SampleRate);
            var (feed, keep) = (2 * turn.Real, turn.Magnitude * turn.Magnitude);
            var (last, now) = (0.0, gain * turn.Imaginary);
            for (var i = 1; i < length; i++)
            {
                samples[i] += (float)now;
                (last, now) = (now, feed * now - keep * last);
            }
        }

        return new Signal(samples).Hold(0.001f, seconds / 8).Normalised();
    }

    /// <summary>Many small sounds at random times, thinning out and growing softer towards the end.</summary>
    public static Signal Scatter(float seconds, int count, Func<Signal> make) => Signal.Sum(Enumerable.Range(0, count).Select(i =>
    {
        var share = (i + Any(0, 0.9f) * Math.Sign(i)) / count;
        return (seconds * share * (0.5f + share / 2), make() * Any(0.5f, 1) * (1 - 0.7f * share));
    })).Normalised();

    /// <summary>Sounds at an even pace, each told its number.</summary>
    public static Signal Series(float gap, int count, Func<int, Signal> make) =>
        Signal.Sum(Enumerable.Range(0, count).Select(i => (gap * i, make(i)))).Normalised();

    private static float Square(float value) => value * value;

    private static Signal Oscillate(float seconds, Contour hertz, float vibrato, Func<float, float, float> wave)
    {
        var samples = new float[Signal.Count(seconds)];
        var (phase, step, wobbleStart) = (0f, 0f, Any(0, MathF.Tau));
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % Signal.ControlPeriod == 0)
            {
                var wobble = 1 + vibrato * MathF.Sin(wobbleStart + MathF.Tau * VibratoRate * i / Sound.SampleRate);
                step = hertz.At((float)i / samples.Length) * wobble / Sound.SampleRate;
            }

            samples[i] = wave(phase, step);
            phase += step;
            phase -= (int)phase;
        }

        return new Signal(samples);
    }
}
