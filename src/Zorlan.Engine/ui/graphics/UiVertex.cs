namespace Zorlan.Engine;

/// <param name="Uv">The place in the texture, from (0, 0) at its lower left to (1, 1) at its upper right.</param>
public readonly record struct UiVertex(Vector2 Position, Color Color, Vector2 Uv);
