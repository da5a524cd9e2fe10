namespace Zorlan.Engine;

/// <summary>The current world's content, by path.</summary>
public static class Assets
{
    /// <summary>A piece that the code needs: one that is not there was left out of the content, which ends the game.</summary>
    public static T Load<T>(string path) where T : Asset =>
        Find<T>(path) ?? throw new ContentException($"There is no {typeof(T).Name} at \"{path}\".");

    public static T? Find<T>(string path) where T : Asset => World.Current.Assets.Find<T>(path);

    /// <summary>The assets of that class whose path starts with the folder, in the order of registration.</summary>
    public static List<T> LoadAll<T>(string folder = "") where T : Asset => World.Current.Assets.LoadAll<T>(folder);
}
