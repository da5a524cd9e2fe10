/*
 * Works out where roads run and draws them as flat layers on the ground. The constructor traces a
 * way on each side, from a tower below Y = 0 to one above it, and keeps the second only if it
 * strays from the first. Trace bends a straight line around obstacles through Passage and then
 * smooths it. The stored ways and yards then serve both AddTo, for drawing, and Covers, which
 * keeps tufts off the road.
 */
namespace Zorlan.Content;

/// <summary>The worn ways from the player's towers to the enemy's, which fork round obstacles and cross by the bridges.</summary>
internal sealed class Roads
{
    private const float HalfWidth = 1.35f;
    private const float YardRadius = 3.3f;
    /// <summary>
    /// Ways have a point about every 1 along Y, and Covers measures only to those points. This must
    /// stay small against its radius of 1.65, or gaps would open between them.
    /// </summary>
    private const float Step = 1;

    private readonly Battlefield _field;
    private readonly List<Vector2[]> _ways = [];
    /// <summary>
    /// Both sides may end at the same tower; the set keeps that yard from being laid twice.
    /// </summary>
    private readonly HashSet<Vector2> _yards = [];

    public Roads(Battlefield field)
    {
        _field = field;
        foreach (var side in (int[])[-1, 1])
        {
            var from = End(tower => tower.Y < 0, side, Battlefield.Rear + 6);
            var to = End(tower => tower.Y > 0, side, field.Far - 11);
            _yards.UnionWith([from, to]);
            var way = Trace(from, to, side);
            // The second way is dropped when no pair of points is more than a road's half width
            // apart, as the two would run over each other.
            if (_ways.Count == 0 || _ways[0].Zip(way, Vector2.Distance).Max() > HalfWidth)
                _ways.Add(way);
        }
    }

    public bool Covers(Vector2 place) => _yards.Any(yard => Vector2.Distance(yard, place) < YardRadius)
        || _ways.Any(way => way.Any(point => Vector2.Distance(point, place) < HalfWidth + 0.3f));

    public void AddTo(MeshBuilder ground, Biome biome)
    {
        Lay(ground, Color.Lerp(biome.Road, biome.Ground, 0.5f).Darker(0.08f), height: 0.012f, widening: 0.22f);
        Lay(ground, biome.Road, height: 0.018f, widening: 0);

        // A separate dice with a fixed seed leaves the field's own draws untouched. Stones lie up
        // to 0.9 off the way with a radius of at most 0.34, so about 1.24 in all, within the half
        // width of 1.35.
        var dice = new Dice(2);
        Paint paving = Color.Lerp(biome.Road, biome.Earth, 0.3f);
        foreach (var point in _ways.SelectMany(way => way))
        {
            var place = (point + 0.9f * dice.InsideUnitCircle()).AtHeight(0.023f);
            ground.Fan(place, Lofts.Blob(place, dice.Range(0.12f, 0.34f), 0.12f, corners: 6), paving.Even());
        }
    }

    /// <summary>
    /// Each layer needs its own height, or it would flicker against the one below. The edge's
    /// wobble depends only on Y and side, so the wider layer keeps an even border of 0.22 around
    /// the road.
    /// </summary>
    private void Lay(MeshBuilder ground, Paint paint, float height, float widening)
    {
        foreach (var yard in _yards)
            ground.Fan(yard.AtHeight(height), Lofts.Blob(yard.AtHeight(0), YardRadius + widening, 0.04f, 28)
                .Raised(height), paint.Even());
        foreach (var way in _ways)
            ground.Band(Edge(way, -1), Edge(way, 1), paint.Even());

        Vector3[] Edge(Vector2[] way, int side) => Array.ConvertAll(way, point =>
            new Vector3(point.X + side * (HalfWidth + widening + 0.14f * MathF.Sin(1.1f * point.Y + side)), height, point.Y));
    }

    /// <summary>The outermost of an army's towers on one side, or the middle of the field where it has none.</summary>
    private Vector2 End(Func<Vector2, bool> isOwn, int side, float z) =>
        _field.TowerPlaces.Where(isOwn).DefaultIfEmpty(new Vector2(0, z)).MaxBy(tower => side * tower.X);

    private Vector2[] Trace(Vector2 from, Vector2 to, int side)
    {
        const int Smoothings = 14;
        // The length is divided evenly, so a way of 29.5 gets 30 steps and 31 points. This needs
        // to.Y above from.Y.
        var steps = Maths.CeilToInt((to.Y - from.Y) / Step);
        var way = new Vector2[steps + 1];
        var isPinned = new bool[steps + 1];
        for (var i = 0; i <= steps; i++)
        {
            var straight = Vector2.Lerp(from, to, (float)i / steps);
            way[i] = Passage(straight, side);
            isPinned[i] = way[i] != straight;
            // Free points far from obstacles sway in three half waves. With 30 steps the shift is
            // 1.5 at i = 5, -1.5 at 15 and 1.5 at 25, and it is zero at both ends, so the way
            // still meets its towers.
            if (!isPinned[i] && _field.Clearance(straight) > 3)
                way[i].X += 1.5f * float.SinPi(3f * i / steps);
        }

        for (var pass = 0; pass < Smoothings; pass++)
        {
            // Both ends stay fixed. For 12 passes the pinned points hold still and draw their
            // neighbours toward the gap; the last two passes move them too, which rounds off the
            // corners.
            for (var i = 1; i < steps; i++)
            {
                if (!isPinned[i] || pass >= Smoothings - 2)
                    way[i].X = (way[i - 1].X + way[i].X + way[i + 1].X) / 3;
            }
        }

        return way;
    }

    /// <summary>The nearest place across the field where a road fits; of two as near, the one on the given side.</summary>
    private Vector2 Passage(Vector2 place, int side)
    {
        const float Room = HalfWidth + 0.9f;
        // A shift of 0 comes first, so a place that already fits returns unchanged, and Trace
        // relies on that equality to tell pinned points from free ones.
        for (var shift = 0f; shift < Battlefield.HalfWidth - Room; shift += 0.5f)
        {
            foreach (var sign in (ReadOnlySpan<int>)[side, -side])
            {
                var shifted = place + new Vector2(sign * shift, 0);
                if (_field.Obstacles.TrueForAll(obstacle => obstacle.DistanceTo(shifted) >= Room))
                    return shifted;
            }
        }

        // Nothing fits at this Y, so the straight point is kept and Trace treats it as free.
        return place;
    }
}
