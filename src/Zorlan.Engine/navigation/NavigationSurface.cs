namespace Zorlan.Engine;

/// <summary>
/// The flat ground that one agent type can walk on: the rectangle around the floors on <see cref="Mask"/>, less the other solids
/// on it and the <see cref="NavigationObstacle"/>s.
/// </summary>
public sealed class NavigationSurface : Component
{
    /// <summary>A collider whose top is no higher than this is a floor.</summary>
    private const float HighestFloor = 0.3f;

    [NotCopied] private Hole[] _builtHoles = [];
    [NotCopied] private Rect? _area;
    [NotCopied] private RouteFinder? _finder;

    public int AgentId { get; set; }
    public LayerMask Mask { get; set; } = LayerMask.All;

    internal float Height { get; private set; }

    /// <summary>None until it has been built on some floor.</summary>
    internal RouteFinder? Finder => _finder ??= CreateFinder();

    private static NavigationSystem System => World.Current.Get<NavigationSystem>();

    private float AgentRadius => Pathfinding.Agent(AgentId).Radius;

    /// <summary>Takes the colliders as they are now. Later changes to them do not show on the surface.</summary>
    public void Build()
    {
        var colliders = World.Current.Get<PhysicsSystem>().Colliders;
        var isFloor = colliders.Standing.Concat(colliders.Carried.Where(collider => collider.Body!.IsKinematic))
            .Where(collider => Mask.Contains(collider.SceneObject.Layer) && !collider.IsTrigger)
            .Where(collider => collider.Get<NavigationObstacle>() is null)
            .ToLookup(collider => collider.Shape.Top <= HighestFloor);

        _builtHoles = [.. isFloor[false].Select(collider => new Hole(collider.Shape, AgentRadius))];
        _area = null;
        if (isFloor.Contains(true))
        {
            var floor = isFloor[true].Select(collider => collider.Bounds).Aggregate((all, next) => all.Including(next));
            _area = Rect.Between(floor.Min.XZ + new Vector2(AgentRadius), floor.Max.XZ - new Vector2(AgentRadius));
            Height = floor.Max.Y;
        }

        Invalidate();
    }

    internal void Invalidate() => _finder = null;

    protected override void OnEnabled()
    {
        Invalidate();
        System.Surfaces.Add(this);
    }

    protected override void OnDisabled() => System.Surfaces.Remove(this);

    private RouteFinder? CreateFinder()
    {
        if (_area is not { } area)
            return null;
        var cut = System.Obstacles.Where(obstacle => obstacle.Cuts(this))
            .Select(obstacle => new Hole(obstacle.Shape, AgentRadius));
        return new RouteFinder(new WalkableGround(area, [.. _builtHoles, .. cut]));
    }
}
