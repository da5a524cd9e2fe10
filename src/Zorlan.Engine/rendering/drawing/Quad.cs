namespace Zorlan.Engine;

/// <summary>A rectangle in space: its centre and the vectors from there to the middles of its right and top edges.</summary>
public readonly record struct Quad(Vector3 Centre, Vector3 HalfRight, Vector3 HalfUp);
