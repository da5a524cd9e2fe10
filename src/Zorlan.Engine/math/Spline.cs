/*
 * Samples the curve once at construction, recording each sample's distance from the start. A
 * lookup then searches those distances and blends linearly between neighbouring samples, so equal
 * steps in distance give nearly even movement.
 */
namespace Zorlan.Engine;

/// <summary>A smooth line through points, measured along its length.</summary>
public sealed class Spline : IShared
{
    private const int SamplesPerSpan = 16;

    private readonly Vector3[] _samples;
    private readonly float[] _distances;

    /// <summary>
    /// Needs at least one point; an empty list throws.
    /// </summary>
    public Spline(IReadOnlyList<Vector3> points, bool closed = false)
    {
        Closed = closed;
        // Closing adds a span from the last point to the first: four points give 65 samples
        // closed, 49 open.
        var spans = closed ? points.Count : points.Count - 1;
        _samples = new Vector3[spans * SamplesPerSpan + 1];
        _distances = new float[_samples.Length];
        for (var i = 0; i < _samples.Length; i++)
        {
            var (span, step) = Math.DivRem(i, SamplesPerSpan);
            _samples[i] = CatmullRom(At(span - 1), At(span), At(span + 1), At(span + 2), (float)step / SamplesPerSpan);
            _distances[i] = i == 0 ? 0 : _distances[i - 1] + Vector3.Distance(_samples[i - 1], _samples[i]);
        }

        // Neighbours past an open end repeat the end point; a closed line wraps round.
        Vector3 At(int index) => points[closed ? (index + points.Count) % points.Count : Math.Clamp(index, 0, points.Count - 1)];
    }

    public bool Closed { get; }

    public float Length => _distances[^1];

    /// <summary>A closed spline goes round again; an open one stops at its ends.</summary>
    public Vector3 PositionAt(float distance)
    {
        distance = Closed && Length > 0 ? Maths.Repeat(distance, Length) : Maths.Clamp(distance, 0f, Length);
        var found = Array.BinarySearch(_distances, distance);
        if (found >= 0)
            return _samples[found];
        // A miss returns the complement of the next larger entry's index.
        var next = ~found;
        return Vector3.Lerp(_samples[next - 1], _samples[next],
            Maths.InverseLerp(_distances[next - 1], _distances[next], distance));
    }

    /// <summary>
    /// Runs from b at t = 0 to c at t = 1; a and d only shape the slopes.
    /// </summary>
    private static Vector3 CatmullRom(Vector3 a, Vector3 b, Vector3 c, Vector3 d, float t) =>
        b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
}
