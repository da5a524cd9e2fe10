/*
 * Queues scene loads and unloads and carries them out in order when FinishPending runs. Load and
 * Unload only enqueue work and return its operation, which is marked done after Open or Close.
 * Both of these change the loaded list and the active scene before telling their listener.
 */
namespace Zorlan.Engine;

/// <summary>A world's loaded scenes and the loads and unloads that are waiting.</summary>
public sealed class SceneLoader
{
    private readonly List<Scene> _loaded = [];
    private readonly Queue<(SceneOperation Operation, Action Work)> _pending = new();

    internal SceneLoader() => Active = OpenEmptyScene();

    public IReadOnlyList<Scene> Loaded => _loaded;
    public Scene Active { get; set; }

    internal Action<Scene>? SceneLoaded { get; set; }
    internal Action<Scene>? SceneUnloaded { get; set; }

    internal SceneOperation Load(SceneDefinition definition, int buildIndex, bool additive)
    {
        var scene = new Scene(definition.Path, buildIndex);
        return Enqueue(scene, () => Open(scene, definition, additive));
    }

    internal SceneOperation Unload(Scene scene) => Enqueue(scene, () => Close(scene));

    /// <summary>
    /// Also finishes the loads that these loads ask for, so a chain of scenes is complete before any first-frame hook.
    /// </summary>
    internal void FinishPending()
    {
        while (_pending.TryDequeue(out var next))
        {
            Log.Guard(next.Work, static work => work());
            next.Operation.IsDone = true;
        }
    }

    private SceneOperation Enqueue(Scene scene, Action work)
    {
        var operation = new SceneOperation(scene);
        _pending.Enqueue((operation, work));
        return operation;
    }

    private void Open(Scene scene, SceneDefinition definition, bool additive)
    {
        // The roots are built first, so a build that throws leaves the loaded scenes as they were.
        var roots = ContentException.Building($"The scene {definition.Name}", () => definition.Build().ToArray());
        // A copy, because Close removes from the list. The new scene joins before the old ones
        // close, so that Active can fall to it: with A (active) and B loaded, loading C moves
        // Active to B, then to C, and no empty scene is opened.
        var replaced = additive ? [] : _loaded.ToArray();
        _loaded.Add(scene);
        scene.IsLoaded = true;
        foreach (var old in replaced)
            Close(old);

        foreach (var root in roots)
            root.Relink(null, scene, keepWorldPose: false);
        SceneObject.Activate(roots);
        Log.Guard(SceneLoaded, listener => listener(scene));
    }

    private void Close(Scene scene)
    {
        // A scene that was already closed is passed over, without a second call to the listener.
        if (!_loaded.Remove(scene))
            return;
        scene.IsLoaded = false;
        if (Active == scene)
            Active = _loaded.Count > 0 ? _loaded[0] : OpenEmptyScene();
        // Takes the first root afresh each time, since destroying one may change the list. It ends
        // only because DestroyNow takes the root out.
        while (scene.RootList.Count > 0)
            scene.RootList[0].DestroyNow();
        Log.Guard(SceneUnloaded, listener => listener(scene));
    }

    private Scene OpenEmptyScene()
    {
        _loaded.Add(new Scene("Empty", -1) { IsLoaded = true });
        return _loaded[^1];
    }
}
