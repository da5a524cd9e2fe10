/*
 * Turns sparse keys into a continuous curve. The constructor copies the keys, fills in missing
 * times and only then works out a slope per key, since slopes divide by time spans. Evaluate finds
 * the keys on both sides of a time and eases between them by the later key's glide, holding the
 * end values outside the run.
 */
namespace Zorlan.Engine;

/// <summary>The value that a run of keys gives at any time, held outside the keys.</summary>
internal sealed class KeyRun
{
    private readonly ClipKey[] _keys;
    private readonly Vector4[] _slopes;

    public KeyRun(IEnumerable<ClipKey> keys)
    {
        _keys = [.. keys];
        SpreadUntimedKeys();
        _slopes = [.. _keys.Select((_, i) => SlopeAt(i))];
    }

    public bool Jumps => _keys.Any(key => key.Glide == Glide.Step);

    public Vector4 Evaluate(float time)
    {
        // Tested first, so that a lone key returns here and the search below stops before the
        // array ends.
        if (time >= _keys[^1].Time)
            return _keys[^1].Value;
        if (time <= _keys[0].Time)
            return _keys[0].Value;

        var next = 1;
        // Passes over keys that share a time, so the span is above zero.
        while (_keys[next].Time <= time)
            next++;
        var (a, b) = (_keys[next - 1], _keys[next]);
        var span = b.Time - a.Time;
        var t = (time - a.Time) / span;
        var value = Vector4.Lerp(a.Value, b.Value, Shape(b.Glide, t));
        // The slope term is zero at both keys, so their values are still met exactly.
        return b.Glide == Glide.Smooth ? value + span * t * (1 - t) * (_slopes[next - 1] * (1 - t) - _slopes[next] * t) : value;
    }

    private static float Shape(Glide glide, float t)
    {
        var left = 1 - t;
        return glide switch
        {
            Glide.Smooth => t * t * (3 - 2 * t),
            Glide.In => t * t * t,
            Glide.Out => 1 - left * left * left,
            Glide.Back => 1 - left * left * (3 * left - 2),
            Glide.Bounce => 1 - left * left * MathF.Abs(MathF.Cos(t * 3.5f * MathF.PI)),
            Glide.Elastic => 1 - left * left * left * MathF.Cos(t * 6.5f * MathF.PI),
            Glide.Step => 0,
            _ => t,
        };
    }

    private void SpreadUntimedKeys()
    {
        for (var i = 0; i < _keys.Length; i++)
        {
            if (!float.IsNaN(_keys[i].Time))
                continue;

            var timed = Array.FindIndex(_keys, i, key => !float.IsNaN(key.Time));
            // With no timed key ahead, the last key counts as time 1. Four untimed keys get 0,
            // 1/3, 2/3 and 1.
            var (endIndex, endTime) = timed < 0 ? (_keys.Length - 1, 1) : (timed, _keys[timed].Time);
            _keys[i] = _keys[i] with { Time = i == 0 ? 0 : Maths.Lerp(_keys[i - 1].Time, endTime, 1f / (endIndex - i + 1)) };
        }
    }

    // The harmonic mean of the two sides, and level where they disagree, so that a smooth run never overshoots its keys.
    private Vector4 SlopeAt(int index)
    {
        if (index == 0 || index == _keys.Length - 1)
            return Vector4.Zero;

        var (before, after) = (Rise(index - 1), Rise(index));
        var slope = Vector4.Zero;
        // Rises of 1 and 3 give 2 * 3 / 4 = 1.5. The sign test also keeps the divisor from zero.
        for (var axis = 0; axis < 4; axis++)
            slope[axis] = before[axis] * after[axis] > 0 ? 2 * before[axis] * after[axis] / (before[axis] + after[axis]) : 0;
        return slope;
    }

    private Vector4 Rise(int from) =>
        _keys[from + 1].Time - _keys[from].Time is > 0 and var span
            ? (_keys[from + 1].Value - _keys[from].Value) / span
            : Vector4.Zero;
}
