namespace Zorlan.Navigation;

/// <summary>The agent type that a kind walks as, and the area that it may walk on.</summary>
public class NavigationId(int agentId = 0)
{
    public int AgentId = agentId;
    public int AgentArea = Pathfinding.WalkableArea;

    public static NavigationId CreateNavigationIdByIndex(int id) => new(Pathfinding.Agent(id).Id);
}
