namespace Zorlan.Engine;

/// <summary>A cross-section of a ribbon: its middle and the vector from there to one edge.</summary>
public readonly record struct RibbonPoint(Vector3 Position, Vector3 HalfWidth, Color Color);
