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
            Consider(Carried[index]);

        var found = CollectionsMarshal.AsSpan(_found);
        CollectionsMarshal.AsSpan(_distances).Sort(found);
        return found;

        void Consider(Collider collider)
        {
            if (!Matches(collider, mask) || collider.Shape.DistanceTo(center) is var distance && !(distance <= radius))
                return;
            _found.Add(collider);
            _distances.Add(distance);
        }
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
        for (var i = 0; i < Carried.Count; i++)
        {
            ref readonly var shape = ref Carried[i].Shape;
            _grid.Add(i, shape.Center.XZ);
            _widestCarried = MathF.Max(_widestCarried, MathF.Max(shape.Extents.X, shape.Extents.Z));
        }
    }
}
