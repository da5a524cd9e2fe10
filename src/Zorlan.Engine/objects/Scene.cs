namespace Zorlan.Engine;

/// <summary>A loaded set of root objects.</summary>
public sealed class Scene(string path, int buildIndex) : IShared
{
    /// <summary>Such as "Scenes/Levels/Bridge".</summary>
    public string Path { get; } = path;

    /// <summary>The file name of the path, without an extension.</summary>
    public string Name { get; } = System.IO.Path.GetFileNameWithoutExtension(path);

    /// <summary>The scene's place in the catalogue, or -1 for the empty scene that a world starts with.</summary>
    public int BuildIndex { get; } = buildIndex;

    public bool IsLoaded { get; internal set; }

    /// <summary>A snapshot, so that the caller may change the scene while walking it.</summary>
    public SceneObject[] Roots => [.. RootList];

    internal List<SceneObject> RootList { get; } = [];

    public override string ToString() => Path;
}
