namespace Zorlan.Content;

/// <summary>How a run differs from the shipped game.</summary>
/// <param name="Debug">The log and the debug tools are on.</param>
/// <param name="Adverts">Adverts are asked of the publisher instead of being simulated.</param>
public readonly record struct BuildSwitches(bool Debug = false, bool Adverts = false);
