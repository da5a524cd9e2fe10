/// <summary>Builds the surfaces that units find their paths on.</summary>
public interface INavigationService
{
    event Action? OnBaked;

    /// <summary>Builds a surface for each agent type in the player's hand and in the level.</summary>
    void Init();

    void Bake(List<NavigationAgentSettings> navigationAgents);
}
