namespace Zorlan.Engine;

/// <summary>The current world's scenes.</summary>
public static class Scenes
{
    /// <summary>Raised after the creation and enable hooks of the whole scene.</summary>
    public static event Action<Scene> SceneLoaded
    {
        add => Loader.SceneLoaded += value;
        remove => Loader.SceneLoaded -= value;
    }

    public static event Action<Scene> SceneUnloaded
    {
        add => Loader.SceneUnloaded += value;
        remove => Loader.SceneUnloaded -= value;
    }

    /// <summary>Where new objects without a parent go.</summary>
    public static Scene Active
    {
        get => Loader.Active;
        set => Loader.Active = value;
    }

    public static IReadOnlyList<Scene> Loaded => Loader.Loaded;

    /// <summary>Every scene that can be loaded, by build index.</summary>
    public static IReadOnlyList<SceneDefinition> InBuild => World.Current.Assets.Scenes;

    private static SceneLoader Loader => World.Current.Scenes;

    /// <summary>The build index of the scene with that name or path, or -1.</summary>
    public static int IndexOf(string nameOrPath) =>
        World.Current.Assets.Scenes.FindIndex(scene => scene.Path == nameOrPath || scene.Name == nameOrPath);

    public static Scene? FindLoaded(int buildIndex) => Loaded.FirstOrDefault(scene => scene.BuildIndex == buildIndex);

    public static SceneOperation Load(int buildIndex, bool additive = false) =>
        Loader.Load(InBuild[buildIndex], buildIndex, additive);

    public static SceneOperation Load(string nameOrPath, bool additive = false) => IndexOf(nameOrPath) is >= 0 and var index
        ? Load(index, additive)
        : throw new ArgumentException($"There is no scene \"{nameOrPath}\".", nameof(nameOrPath));

    public static SceneOperation Unload(Scene scene) => Loader.Unload(scene);

    /// <summary>
    /// Every component of that class or interface in the loaded scenes. It walks all objects, so not for every frame.
    /// </summary>
    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        foreach (var root in Loaded.SelectMany(scene => scene.RootList).Where(root => includeInactive || root.ActiveSelf))
            root.CollectInChildren(found, includeInactive);
        return found;
    }
}
