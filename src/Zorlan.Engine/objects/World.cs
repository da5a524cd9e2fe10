namespace Zorlan.Engine;

/// <summary>
/// All state of one running game. The static faces of the engine (Time, Scenes, Assets, ...) read the current world.
/// </summary>
public sealed class World : IDisposable, IShared
{
    [ThreadStatic] private static World? _current;

    private readonly List<WorldSystem> _systems = [];
    private readonly Dictionary<Type, WorldSystem> _systemsByType = [];
    private readonly Queue<Component> _awaitingFirstFrame = new();
    private readonly Queue<Destructible> _doomed = new();

    /// <summary>Makes a world with one empty scene. It is the calling thread's current world from now on.</summary>
    public World(int seed = 0, AssetCatalog? assets = null)
    {
        _current = this;
        Assets = assets ?? new AssetCatalog();
        SharedDice = new Dice(seed);
        CosmeticDice = new Dice(~seed);
        Routines = new RoutineScheduler(Clock);
    }

    public static World Current => _current ?? throw new InvalidOperationException("This thread has no world.");

    internal static World? CurrentOrNull => _current;

    public Clock Clock { get; } = new();
    public AssetCatalog Assets { get; }
    public SceneLoader Scenes { get; } = new();
    public PlatformServices Platform { get; } = new();
    public bool QuitRequested { get; internal set; }

    /// <summary>The first piece of content that could not be had, which ended the game; none while all is well.</summary>
    public ContentException? ContentFault { get; internal set; }

    /// <summary>Sees every log entry, whichever handler the game has installed.</summary>
    public Action<LogEntry>? Logged { get; set; }

    /// <summary>Writes log entries out.</summary>
    public Action<LogEntry>? LogHandler { get; set; } = Log.WriteToConsole;

    internal Action? Quitting { get; set; }
    internal int SleepTimeout { get; set; }
    internal int ScreenWidth { get; set; } = Screen.DefaultWidth;
    internal string[] LayerNames { get; set; } = ["Default"];
    internal Dice SharedDice { get; }
    internal Dice CosmeticDice { get; }
    internal RoutineScheduler Routines { get; }
    internal HookList FrameHooks { get; } = new(Hooks.Frame);
    internal HookList AfterFrameHooks { get; } = new(Hooks.AfterFrame);
    internal HookList PhysicsHooks { get; } = new(Hooks.PhysicsStep);

    /// <summary>This world's system of that class, made on first use.</summary>
    public T Get<T>() where T : WorldSystem, new() =>
        (T)(_systemsByType.TryGetValue(typeof(T), out var known) ? known : Install(new T()));

    /// <summary>Runs one frame. A headless frame has no <paramref name="draw"/>.</summary>
    public void Frame(float realSeconds = 1f / 60, Action? draw = null)
    {
        _current = this;
        Clock.Advance(realSeconds);
        Scenes.FinishPending();
        while (_awaitingFirstFrame.TryDequeue(out var component))
            component.RunFirstFrame();
        RunSystems(static system => system.BeginFrame());

        while (Clock.TryBeginStep())
        {
            PhysicsHooks.Run();
            RunSystems(static system => system.StepPhysics());
            Clock.EndStep();
        }

        FrameHooks.Run();
        Routines.Resume();
        RunSystems(static system => system.Pose());
        AfterFrameHooks.Run();
        RunSystems(static system => system.Settle());
        RunSystems(static system => system.Layout());
        draw?.Invoke();
        RunSystems(static system => system.EndFrame());
        Routines.ResumeEndOfFrame();

        while (_doomed.TryDequeue(out var doomed))
            doomed.DestroyNow();
    }

    /// <summary>Tells the game, once, that the program is about to end.</summary>
    public void Quit()
    {
        _current = this;
        var listeners = Quitting;
        Quitting = null;
        Log.Guard(listeners, static listener => listener());
    }

    public void Dispose()
    {
        foreach (var system in _systems)
            (system as IDisposable)?.Dispose();
        if (_current == this)
            _current = null;
    }

    internal void AwaitFirstFrame(Component component) => _awaitingFirstFrame.Enqueue(component);

    internal void DestroyAtEndOfFrame(Destructible doomed) => _doomed.Enqueue(doomed);

    // Kept apart from Get, where the lambda's closure would be allocated on every look-up.
    private WorldSystem Install(WorldSystem system)
    {
        _systemsByType[system.GetType()] = system;
        _systems.Insert(_systems.FindLastIndex(other => other.Order <= system.Order) + 1, system);
        return system;
    }

    private void RunSystems(Action<WorldSystem> step)
    {
        for (var i = 0; i < _systems.Count; i++)
        {
            var system = _systems[i];
            try
            {
                step(system);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }

            // The step may have brought a system into being that sorts before this one.
            if (_systems[i] != system)
                i = _systems.IndexOf(system);
        }
    }
}
