namespace Zorlan.Engine;

/// <summary>One live particle, in the world or, for a local style, in its emitter's space.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public float Size;

    /// <summary>Degrees.</summary>
    public float Rotation;

    /// <summary>What a mesh tumbles about.</summary>
    public Vector3 Axis;
    public Color Color;

    internal float Age;
    internal float Life;
    internal float Spin;
    internal float StartSize;
    internal Color StartColor;
}
