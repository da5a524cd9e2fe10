namespace Zorlan.Engine;

/// <summary>Authored data that all its users share.</summary>
public abstract class Asset : IShared
{
    /// <summary>An asset from the catalogue that has no name of its own takes the last segment of its path.</summary>
    public string Name { get; set; } = "";

    public override string ToString() => $"{GetType().Name} \"{Name}\"";
}
