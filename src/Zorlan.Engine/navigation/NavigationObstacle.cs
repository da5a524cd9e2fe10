namespace Zorlan.Engine;

/// <summary>Cuts the collider on its object out of the surfaces for as long as both are enabled, wherever it moves.</summary>
public sealed class NavigationObstacle : Component
{
    /// <summary>The hole follows in jumps of this size, since each jump redoes the surfaces.</summary>
    private const float SmallestMove = 0.2f;

    [NotCopied] private Collider? _collider;
    [NotCopied] private bool _cutting;

    /// <summary>Leaves the other agent types' surfaces whole.</summary>
    public int? OnlyAgentId { get; set; }

    internal Shape Shape { get; private set; }

    private static NavigationSystem System => World.Current.Get<NavigationSystem>();

    /// <summary>An obstacle that has sunk into the ground is no longer in the way.</summary>
    internal bool Cuts(NavigationSurface surface) =>
        _cutting && (OnlyAgentId ?? surface.AgentId) == surface.AgentId && Shape.Top > surface.Height + SmallestMove;

    /// <summary>True when the hole has changed.</summary>
    internal bool FollowCollider()
    {
        var cutting = _collider is { IsActiveAndEnabled: true };
        if (cutting == _cutting && (!cutting || IsCloseTo(_collider!.Shape)))
            return false;
        _cutting = cutting;
        Shape = _collider!.Shape;
        return true;
    }

    protected override void OnEnabled()
    {
        _collider = Require<Collider>();
        System.Obstacles.Add(this);
    }

    protected override void OnDisabled()
    {
        _cutting = false;
        System.Obstacles.Remove(this);
        System.InvalidateSurfaces();
    }

    private bool IsCloseTo(in Shape now) =>
        Vector3.Distance(now.Center, Shape.Center) + Vector3.Distance(now.Extents, Shape.Extents) < SmallestMove;
}
