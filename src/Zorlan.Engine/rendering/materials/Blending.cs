namespace Zorlan.Engine;

/// <summary>How a surface meets what is behind it. Only opaque surfaces cast shadows.</summary>
public enum Blending
{
    Opaque,

    /// <summary>A see-through tint that lies on the ground and wins over any surface within a few hundredths of a unit.</summary>
    Decal,

    Alpha,
    Additive,
}
