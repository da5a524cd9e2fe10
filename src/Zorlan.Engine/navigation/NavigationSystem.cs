namespace Zorlan.Engine;

/// <summary>A world's agent types, surfaces and obstacles.</summary>
internal sealed class NavigationSystem : WorldSystem
{
    public AgentType[] Agents { get; } = [new(0, "Ground", 0.5f), new(1, "Air", 0.5f)];
    public List<NavigationSurface> Surfaces { get; } = [];
    public List<NavigationObstacle> Obstacles { get; } = [];

    /// <summary>The agent type's built surface, with every obstacle where it now stands.</summary>
    public NavigationSurface? SurfaceOf(int agentId)
    {
        foreach (var obstacle in Obstacles)
        {
            if (obstacle.FollowCollider())
                InvalidateSurfaces();
        }

        // The newest wins: a replaced surface lives on until the end of the frame.
        for (var i = Surfaces.Count - 1; i >= 0; i--)
        {
            if (Surfaces[i].AgentId == agentId && Surfaces[i].Finder is not null)
                return Surfaces[i];
        }

        return null;
    }

    public void InvalidateSurfaces() => Surfaces.ForEach(static surface => surface.Invalidate());
}
