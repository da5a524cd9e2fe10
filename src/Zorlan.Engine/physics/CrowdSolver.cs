namespace Zorlan.Engine;

/// <summary>Pushes overlapping discs apart along the ground, the lighter one farther.</summary>
internal sealed class CrowdSolver
{
    /// <summary>A push travels one body a pass, so a deep crowd that presses on needs many.</summary>
    private const int Passes = 16;

    /// <summary>Discs this near may be pushed into each other during the passes.</summary>
    private const float NearMargin = 0.25f;

    /// <summary>The most one pass mends, so that units made on one spot ease apart instead of flying.</summary>
    private const float LargestPush = 0.08f;

    private const float GoldenAngle = 2.3999632f;

    private readonly PointGrid _grid = new();
    private readonly List<int> _candidates = [];
    private readonly List<(int First, int Second)> _pairs = new(4096);

    public void Solve(Span<Disc> discs)
    {
        FindPairs(discs);
        for (var pass = 0; pass < Passes; pass++)
        {
            foreach (var (first, second) in _pairs)
                Separate(ref discs[first], ref discs[second], first + second);
        }
    }

    public void ReportTouches(Span<Disc> discs, ContactTracker contacts)
    {
        foreach (var (first, second) in _pairs)
        {
            if (AreWithin(discs[first], discs[second], PhysicsSystem.ContactSkin))
                contacts.Touch(discs[first].Collider, discs[second].Collider);
        }
    }

    private static bool AreWithin(in Disc a, in Disc b, float margin)
    {
        var (x, z, reach) = (a.Center.X - b.Center.X, a.Center.Z - b.Center.Z, a.Radius + b.Radius + margin);
        return x * x + z * z < reach * reach && MathF.Abs(a.Center.Y - b.Center.Y) < a.HalfHeight + b.HalfHeight;
    }

    private static void Separate(ref Disc a, ref Disc b, int tieBreaker)
    {
        var (x, z, reach) = (b.Center.X - a.Center.X, b.Center.Z - a.Center.Z, a.Radius + b.Radius);
        var squared = x * x + z * z;
        var lightness = a.Lightness + b.Lightness;
        if (squared >= reach * reach || lightness == 0 || a.IsTrigger || b.IsTrigger)
            return;

        var distance = MathF.Sqrt(squared);
        (x, z) = distance > 1e-4f ? (x / distance, z / distance) : MathF.SinCos(tieBreaker * GoldenAngle);
        var push = new Vector3(x, 0, z) * (MathF.Min(reach - distance, LargestPush) / lightness);
        a.Center -= push * a.Lightness;
        b.Center += push * b.Lightness;
    }

    private void FindPairs(Span<Disc> discs)
    {
        var widest = 0f;
        foreach (ref var disc in discs)
            widest = MathF.Max(widest, disc.Radius);

        _pairs.Clear();
        _grid.Clear(2 * widest + NearMargin);
        for (var i = 0; i < discs.Length; i++)
        {
            // Only the discs before this one are in the grid so far, so each pair is found once, the older collider first.
            ref var disc = ref discs[i];
            _grid.Collect(disc.Center.XZ, disc.Radius + widest + NearMargin, _candidates);
            foreach (var j in _candidates)
            {
                ref var other = ref discs[j];
                if ((disc.Meets & other.LayerBit) != 0 && AreWithin(disc, other, NearMargin)
                    && disc.Collider.Body != other.Collider.Body)
                    _pairs.Add((j, i));
            }

            _grid.Add(i, disc.Center.XZ);
        }
    }
}
