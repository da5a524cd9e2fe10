/// <summary>Keeps one navigation surface per agent type from a battle's start until its scene is left.</summary>
public class NavigationService : GameEventsListener, INavigationService
{
    public const string SURFACE_OBJECT_NAME = "NavMesh";

    /// <summary>
    /// Made with the first surface and kept when the surfaces are cleared, so later ones reuse it.
    /// </summary>
    private SceneObject? _navMeshesParent;
    /// <summary>
    /// Null until a bake and again after clearing; EnsureSurface does nothing in that state.
    /// </summary>
    private List<NavigationSurface>? _surfaces;

    public event Action? OnBaked;

    public static INavigationService Instance { get; private set; } = null!;

    public void Init()
    {
        var levelUnits = LevelSequence.Instance?.GetLevelUnits(ArmyType.Neutral, ignoreStandaloneUnits: false) ?? [];
        // Kinds without data are dropped before their settings are looked up.
        var agents = InventoryManager.PlayerUnitsCopy.Concat(levelUnits).Where(StatsManager.HasData).Select(AgentOf);
        // Kinds may share an agent type, and one surface serves them all. The first kind's layer
        // mask is the one used, so kinds with the same agent id need the same mask.
        Bake([.. agents.DistinctBy(agent => agent.NavigationId.AgentId)]);
    }

    public void Bake(List<NavigationAgentSettings> navigationAgents)
    {
        // A repeated bake with the same number of agents keeps the surface objects and only builds
        // them again; another number replaces them all.
        if (_surfaces?.Count != navigationAgents.Count)
        {
            ClearSurfaces();
            _surfaces = navigationAgents.ConvertAll(CreateSurface);
        }

        var started = Time.RealNow;
        foreach (var surface in _surfaces)
            Build(surface);
        Debug.LogFormat("Surfaces backed by {0}s", Time.RealNow - started);
        // Comes after the last surface is built, so listeners can already search paths on every
        // one. A surface added later by EnsureSurface doesn't raise it.
        OnBaked?.Invoke();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Instance = this;
        GameEvents.OnCharacterCreated += EnsureSurface;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        // Undoes the subscription from OnCreated; otherwise the event would go on calling a
        // destroyed service.
        GameEvents.OnCharacterCreated -= EnsureSurface;
    }

    protected override void GameDeInitEvent() => ClearSurfaces();

    private static NavigationAgentSettings AgentOf(MortalEntityType type) =>
        StatsManager.GetSettings(type).NavigationAgentSettings;

    private static void Build(NavigationSurface surface)
    {
        var started = Time.RealNow;
        surface.Build();
        Debug.LogFormat("{0} backed by {1}s", surface.SceneObject.Name, Time.RealNow - started);
    }

    /// <summary>
    /// A kind that nobody foresaw at the start, such as a summoned flyer, gets its surface when it first appears.
    /// </summary>
    private void EnsureSurface(Character character)
    {
        var agent = AgentOf(character.GetMortalEntityType());
        if (_surfaces == null || Pathfinding.HasSurface(agent.NavigationId.AgentId))
            return;

        // Joining the list lets ClearSurfaces destroy this surface with the others.
        _surfaces.Add(CreateSurface(agent));
        Build(_surfaces[^1]);
    }

    private void ClearSurfaces()
    {
        _surfaces?.ForEach(surface => surface.SceneObject.Destroy());
        // Null rather than empty, so that characters created after the battle get no surface.
        _surfaces = null;
    }

    private NavigationSurface CreateSurface(NavigationAgentSettings settings)
    {
        _navMeshesParent ??= SceneObject.Create("NavMeshesContainer", SceneObject);
        var agent = Pathfinding.Agent(settings.NavigationId.AgentId);
        return SceneObject.Create($"{SURFACE_OBJECT_NAME} for {agent.Name}'s", _navMeshesParent)
            .Add(new NavigationSurface { AgentId = agent.Id, Mask = settings.GetBakeMask() });
    }
}
