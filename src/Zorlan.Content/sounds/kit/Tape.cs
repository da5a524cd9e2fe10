namespace Zorlan.Content;

/// <summary>
/// A stereo recording that signals are laid on. What runs over its end comes in at its start, so it loops without a seam.
/// </summary>
internal sealed class Tape(float seconds)
{
    private const float HighestPeak = 0.9f;
    private const float Damping = 0.3f;
    private const float Diffusion = 0.5f;
    private const int StereoSpread = 29;

    // Delays in samples, with no common factor, so that their echoes never line up.
    private static readonly int[] EchoDelays = [1213, 1327, 1459, 1601, 1753, 1933];
    private static readonly int[] DiffuserDelays = [241, 419, 587];

    private readonly Vector2[] _frames = new Vector2[Signal.Count(seconds)];

    public float Seconds => seconds;

    /// <param name="pan">From -1, left, to 1, right.</param>
    public Tape Add(Signal signal, float start = 0, float gain = 1, float pan = 0)
    {
        var (right, left) = MathF.SinCos((pan + 1) * MathF.PI / 4);
        var gains = new Vector2(left, right) * gain;
        var at = Signal.Count(start) % _frames.Length;
        foreach (var sample in signal.Samples)
        {
            _frames[at] += gains * sample;
            if (++at == _frames.Length)
                at = 0;
        }

        return this;
    }

    /// <summary>Adds a room whose echo dies away in this many seconds.</summary>
    public Tape Room(float ring, float wet)
    {
        var dry = Array.ConvertAll(_frames, frame => (frame.X + frame.Y) / 2);
        var (left, right) = (Reverberate(dry, ring, 0), Reverberate(dry, ring, StereoSpread));
        for (var i = 0; i < _frames.Length; i++)
            _frames[i] += new Vector2(left[i], right[i]) * (wet / EchoDelays.Length);
        return this;
    }

    /// <summary>
    /// Scales it so that its loudest stretch of this many seconds has the given power, as far as its peaks allow.
    /// </summary>
    public Vector2[] Master(float loudness, float stretch)
    {
        var loudest = _frames.Chunk(Signal.Count(stretch)).Max(chunk => chunk.Sum(frame => frame.LengthSquared() / 2));
        var peak = _frames.Max(frame => MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y)));
        var gain = MathF.Min(loudness / MathF.Sqrt(loudest / Signal.Count(stretch)), HighestPeak / peak);
        return Array.ConvertAll(_frames, frame => frame * gain);
    }

    // Every delay line first runs over the end of the tape, so that it starts with the echo that the loop carries round.
    private static float[] Reverberate(float[] dry, float ring, int spread)
    {
        var runUp = Math.Min(Signal.Count(ring), dry.Length);
        float[] input = [.. dry.AsSpan(dry.Length - runUp), .. dry];
        var wet = new float[input.Length];
        foreach (var delay in EchoDelays)
        {
            var line = new float[delay + spread];
            var (feedback, dull) = (MathF.Pow(0.001f, line.Length / (ring * Sound.SampleRate)), 0f);
            for (int i = 0, at = 0; i < input.Length; i++, at = at + 1 == line.Length ? 0 : at + 1)
            {
                wet[i] += line[at];
                dull += (line[at] - dull) * (1 - Damping);
                line[at] = input[i] + dull * feedback;
            }
        }

        foreach (var delay in DiffuserDelays)
        {
            var line = new float[delay + spread];
            for (int i = 0, at = 0; i < wet.Length; i++, at = at + 1 == line.Length ? 0 : at + 1)
            {
                var stored = wet[i] + line[at] * Diffusion;
                (wet[i], line[at]) = (line[at] - stored * Diffusion, stored);
            }
        }

        return wet[runUp..];
    }
}
