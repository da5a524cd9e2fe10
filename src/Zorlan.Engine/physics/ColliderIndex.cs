using System.Runtime.InteropServices;

namespace Zorlan.Engine;

/// <summary>A world's enabled colliders, and the queries on them.</summary>
internal sealed class ColliderIndex
{
    private const float CellSize = 3;

    private readonly PointGrid _grid = new();
    private readonly List<int> _candidates = [];
    private readonly List<Collider> _found = [];
    private readonly List<float> _distances = [];

    /// <summary>
    /// The shapes of the carried colliders as of the grid's last refresh, which any change to one of them calls for. A query
    /// measures the many in the grid's cells from here, and reads a collider itself only when it is in reach.
    /// </summary>
    private Shape[] _carriedShapes = [];

    private long[] _order = new long[64];
    private Collider[] _ordered = new Collider[64];
    private float _widestCarried;
    private bool _gridIsFresh;

    /// <summary>Those without a body: few, and of any size, so they are simply walked.</summary>
    public List<Collider> Standing { get; } = [];

    /// <summary>Those with a body: many and small, so they are found through a grid.</summary>
    public List<Collider> Carried { get; } = [];

    public void Add(Collider collider)
    {
        ListOf(collider).Add(collider);
        NoteMovement();
    }

    public void Remove(Collider collider)
    {
        ListOf(collider).Remove(collider);
        NoteMovement();
    }

    public void NoteMovement() => _gridIsFresh = false;

    /// <summary>Nearest first. The result is valid until the next query.</summary>
    public ReadOnlySpan<Collider> Overlap(Vector3 center, float radius, LayerMask mask)
    {
        RefreshGrid();
        _found.Clear();
        _distances.Clear();
        foreach (var collider in Standing)
            Consider(collider);
        _grid.Collect(center.XZ, radius + _widestCarried, _candidates);
        foreach (var index in _candidates)
        {
            if (_carriedShapes[index].DistanceTo(center) is var distance && distance <= radius && Matches(Carried[index], mask))
            {
                _found.Add(Carried[index]);
                _distances.Add(distance);
            }
        }

        var found = CollectionsMarshal.AsSpan(_found);
        SortNearestFirst(found);
        return found;

        void Consider(Collider collider)
        {
            if (!Matches(collider, mask) || collider.Shape.DistanceTo(center) is var distance && !(distance <= radius))
                return;
            _found.Add(collider);
            _distances.Add(distance);
        }
    }

    /// <summary>
    /// Puts the found colliders in the order of their distances, equals in the order found. Plain numbers sort many times
    /// faster than pairs of a number and a reference: each key holds a distance above the place where it was found.
    /// </summary>
    private void SortNearestFirst(Span<Collider> found)
    {
        if (_order.Length < found.Length)
        {
            Array.Resize(ref _order, Math.Max(found.Length, 2 * _order.Length));
            Array.Resize(ref _ordered, _order.Length);
        }

        var order = _order.AsSpan(0, found.Length);
        for (var i = 0; i < order.Length; i++)
            order[i] = ((long)OrderedBits(_distances[i]) << 32) | (uint)i;
        order.Sort();

        var ordered = _ordered.AsSpan(0, found.Length);
        for (var i = 0; i < order.Length; i++)
            ordered[i] = found[(int)(uint)order[i]];
        ordered.CopyTo(found);
        ordered.Clear();
    }

    /// <summary>A whole number that orders as the distance does; a negative zero counts as zero.</summary>
    private static int OrderedBits(float distance)
    {
        var bits = BitConverter.SingleToInt32Bits(distance + 0f);
        return bits ^ ((bits >> 31) & int.MaxValue);
    }

    public bool Cast(in Ray ray, float radius, LayerMask mask, float maxDistance, out RayHit hit)
    {
        hit = new RayHit { Distance = maxDistance };
        CastAt(Standing, ray, radius, mask, ref hit);
        CastAt(Carried, ray, radius, mask, ref hit);
        return hit.Collider is not null;
    }

    // While a tree is being deactivated its colliders are still listed, but must not be found.
    private static bool Matches(Collider collider, LayerMask mask) =>
        mask.Contains(collider.SceneObject.Layer) && collider.SceneObject.ActiveInHierarchy;

    private static void CastAt(List<Collider> colliders, in Ray ray, float radius, LayerMask mask, ref RayHit nearest)
    {
        foreach (var collider in colliders)
        {
            if (Matches(collider, mask) && collider.Shape.Cast(ray, radius, nearest.Distance, out var distance, out var normal))
                nearest = new RayHit(collider, ray.PointAt(distance) - normal * radius, normal, distance);
        }
    }

    private List<Collider> ListOf(Collider collider) => collider.Body is null ? Standing : Carried;

    private void RefreshGrid()
    {
        if (_gridIsFresh)
            return;
        _gridIsFresh = true;
        _grid.Clear(CellSize);
        _widestCarried = 0;
        if (_carriedShapes.Length < Carried.Count)
            Array.Resize(ref _carriedShapes, Math.Max(Carried.Count, 2 * _carriedShapes.Length));
        for (var i = 0; i < Carried.Count; i++)
        {
            ref readonly var shape = ref Carried[i].Shape;
            _carriedShapes[i] = shape;
            _grid.Add(i, shape.Center.XZ);
            _widestCarried = MathF.Max(_widestCarried, MathF.Max(shape.Extents.X, shape.Extents.Z));
        }
    }
}
