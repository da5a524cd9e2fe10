/// <summary>A scene of the build, referred to by its path.</summary>
public sealed class SerializedScene(string scenePath)
{
    public string ScenePath = scenePath;

    /// <summary>The path's file name, by which the scene is loaded.</summary>
    public string SceneName => Path.GetFileNameWithoutExtension(ScenePath);
}
