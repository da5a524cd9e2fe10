namespace Zorlan.Navigation;

/// <summary>A kind's agent type, and the layers that are in its way besides those in everybody's.</summary>
public class NavigationAgentSettings(int agentId = 0, LayerMask additiveLayerMask = default)
{
    public NavigationId NavigationId = new(agentId);
    internal LayerMask _additiveLayerMask = additiveLayerMask;

    /// <summary>The masks are added, so they must not share a layer.</summary>
    public LayerMask GetBakeMask() => Configs.Get<GameConfig>().DefaultNavigationBakeMask.Value + _additiveLayerMask.Value;
}
