namespace Zorlan.Engine;

/// <summary>Three whole numbers, as a cell of a grid in space.</summary>
public record struct Int3(int X, int Y, int Z);
