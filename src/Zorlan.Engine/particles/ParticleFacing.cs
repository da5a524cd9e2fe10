namespace Zorlan.Engine;

/// <summary>How a flat particle is turned.</summary>
public enum ParticleFacing
{
    Camera,

    /// <summary>A streak along its flight, the longer the faster.</summary>
    Stretched,

    /// <summary>Lying flat, like a shock wave or a scorch mark.</summary>
    Ground,
}
