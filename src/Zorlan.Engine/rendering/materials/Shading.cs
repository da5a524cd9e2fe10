namespace Zorlan.Engine;

/// <summary>Where a surface's colour comes from.</summary>
public enum Shading
{
    /// <summary>Its colours under the scene's sun, sky and shadows.</summary>
    Lit,

    /// <summary>Its colours as they are.</summary>
    Unlit,

    /// <summary>A gradient up the picture, from the horizon colour to the base colour, on both sides of every face.</summary>
    Sky,
}
