namespace Zorlan.Engine;

/// <summary>The names of the current world's 32 layers.</summary>
public static class Layers
{
    public const int Count = 32;

    /// <summary>Names the layers in index order. An empty name leaves a gap.</summary>
    public static void Define(params string[] names) => World.Current.LayerNames = names;

    public static int IndexOf(string name) => Array.IndexOf(World.Current.LayerNames, name) is >= 0 and var index
        ? index
        : throw new ArgumentException($"There is no layer \"{name}\".", nameof(name));
}
