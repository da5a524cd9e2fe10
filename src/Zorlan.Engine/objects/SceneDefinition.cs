namespace Zorlan.Engine;

/// <summary>How to make a scene. <paramref name="Build"/> gives fresh, inert root objects at every load.</summary>
public sealed record SceneDefinition(string Path, Func<IEnumerable<SceneObject>> Build) : IShared
{
    public string Name => System.IO.Path.GetFileNameWithoutExtension(Path);
}
