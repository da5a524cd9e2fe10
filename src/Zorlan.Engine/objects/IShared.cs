namespace Zorlan.Engine;

/// <summary>Marks a class whose instances a deep copy refers to instead of copying them.</summary>
public interface IShared;
