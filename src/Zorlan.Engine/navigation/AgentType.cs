namespace Zorlan.Engine;

/// <summary>A kind of walker. Each has its own surface, on which obstacles are grown by its radius.</summary>
public readonly record struct AgentType(int Id, string Name, float Radius);
