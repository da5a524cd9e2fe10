/*
 * Delays the sound by 128 frames while a smoothed gain falls towards what the incoming peaks
 * allow. The delay line and gains carry over between calls, so one instance must be fed one stream
 * in order.
 */
namespace Zorlan.Engine;

/// <summary>Keeps any sum of sounds below full scale. It hears 3 ms ahead, so it is already down when a peak arrives.</summary>
internal sealed class Limiter
{
    private const float Ceiling = 0.92f;
    private const int LookAhead = 128;
    /// <summary>
    /// Over the look-ahead the gap to the target shrinks to about 0.2%.
    /// </summary>
    private const float Attack = 6f / LookAhead;
    private const float Recovery = 1 / (0.25f * Sound.SampleRate);

    private readonly Vector2[] _delayed = new Vector2[LookAhead];
    private int _next;
    private int _hold;
    private float _allowed = 1;
    private float _gain = 1;

    public void Apply(Span<Vector2> frames)
    {
        foreach (ref var frame in frames)
        {
            // A peak of 1.84 needs 0.5; anything up to the ceiling needs 1.
            var needed = Ceiling / MathF.Max(Ceiling, MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y)));
            // The hold lasts until the peak has left the delay line.
            if (needed <= _allowed)
                (_allowed, _hold) = (needed, LookAhead);
            else if (--_hold < 0)
                _allowed += (needed - _allowed) * Recovery;

            _gain += (_allowed - _gain) * Attack;
            (frame, _delayed[_next]) = (Vector2.Clamp(_delayed[_next] * _gain, -Vector2.One, Vector2.One), frame);
            _next = (_next + 1) % LookAhead;
        }
    }
}
