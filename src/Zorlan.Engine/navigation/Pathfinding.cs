namespace Zorlan.Engine;

/// <summary>Queries on the current world's navigation surfaces. Without a surface they fail quietly.</summary>
public static class Pathfinding
{
    /// <summary>The index of the one kind of area that surfaces have.</summary>
    public const int WalkableArea = 0;

    /// <summary>A start or a goal farther than this from the surface gives no path.</summary>
    private const float LongestSnap = 10;

    /// <summary>A goal farther than this from the surface counts as not reached.</summary>
    private const float GoalTolerance = 0.1f;

    private static NavigationSystem System => World.Current.Get<NavigationSystem>();

    public static AgentType Agent(int id)
    {
        foreach (var agent in System.Agents)
        {
            if (agent.Id == id)
                return agent;
        }

        throw new ArgumentException($"There is no agent type {id}.", nameof(id));
    }

    public static bool HasSurface(int agentId) => System.SurfaceOf(agentId) is not null;

    /// <summary>The nearest walkable point, if there is one within that distance.</summary>
    public static bool TrySample(int agentId, Vector3 position, float maxDistance, out Vector3 point)
    {
        point = default;
        if (System.SurfaceOf(agentId) is not { } surface)
            return false;
        point = surface.Finder!.Ground.NearestFree(position.XZ).AtHeight(surface.Height);
        return Vector3.Distance(point, position) <= maxDistance;
    }

    /// <summary>The shortest way, from and to the nearest walkable points. False when the path is invalid.</summary>
    public static bool FindPath(int agentId, Vector3 from, Vector3 to, NavigationPath path)
    {
        path.CornerList.Clear();
        path.Status = PathStatus.Invalid;
        if (System.SurfaceOf(agentId) is not { Finder: { } finder } surface)
            return false;

        var (start, goal) = (finder.Ground.NearestFree(from.XZ), finder.Ground.NearestFree(to.XZ));
        var goalMoved = Vector2.Distance(goal, to.XZ);
        if (!(Vector2.Distance(start, from.XZ) <= LongestSnap && goalMoved <= LongestSnap))
            return false;

        var reached = finder.Route(start, goal, surface.Height, path.CornerList);
        path.Status = reached && goalMoved <= GoalTolerance ? PathStatus.Complete : PathStatus.Partial;
        return true;
    }
}
