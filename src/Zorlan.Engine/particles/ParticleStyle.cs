namespace Zorlan.Engine;

/// <summary>
/// What an emitter gives off. Lengths are in the emitter's own units, so scaling its object scales the whole effect.
/// </summary>
public sealed record ParticleStyle : IShared
{
    /// <summary>Particles given off at once at the start of each cycle.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second throughout the cycle.</summary>
    public float Rate { get; init; }

    /// <summary>Particles for each unit of length that the emitter travels during the cycle: a trail.</summary>
    public float RatePerUnit { get; init; }

    /// <summary>Seconds of one cycle.</summary>
    public float Duration { get; init; } = 1;

    public bool Loops { get; init; }

    /// <summary>Seconds before the first cycle.</summary>
    public float Delay { get; init; }

    public EmitShape Shape { get; init; } = EmitShape.Point;
    public Spread Life { get; init; } = 1;
    public Spread Speed { get; init; }

    /// <summary>The edge of a flat particle, or the scale of a mesh.</summary>
    public Spread Size { get; init; } = 1;

    /// <summary>Degrees at birth.</summary>
    public Spread Rotation { get; init; }

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; init; }

    /// <summary>Downward acceleration; below 0, particles rise.</summary>
    public float Gravity { get; init; }

    /// <summary>The rate, per second, at which speed is lost.</summary>
    public float Drag { get; init; }

    /// <summary>A steady velocity on top of the particle's own, like wind.</summary>
    public Vector3 Drift { get; init; }

    /// <summary>Degrees a second about the emitter's upright axis or, in the interface, about its centre.</summary>
    public float Swirl { get; init; }

    /// <summary>If set, particles rebound from height 0 with this share of their speed.</summary>
    public float? Bounce { get; init; }

    public Color Color { get; init; } = Color.White;

    /// <summary>If set, each particle takes a colour between the two.</summary>
    public Color? SecondColor { get; init; }

    /// <summary>If set, each particle takes one of these instead.</summary>
    public Color[]? Palette { get; init; }

    public Gradient? ColorOverLife { get; init; }
    public Curve OpacityOverLife { get; init; } = Lifelines.Shrink;
    public Curve SizeOverLife { get; init; } = Lifelines.Steady;

    /// <summary>Without one, a soft dot.</summary>
    public Sprite? Sprite { get; init; }

    /// <summary>
    /// If set, particles are tumbling copies of this mesh in the emitter's material. They do not fade; shrink them.
    /// </summary>
    public Mesh? Mesh { get; init; }

    public bool Additive { get; init; }
    public ParticleFacing Facing { get; init; }

    /// <summary>A streak is as long as this many seconds of its flight, plus its size.</summary>
    public float Stretch { get; init; } = 0.06f;

    /// <summary>Particles move with the emitter instead of being left behind. In the interface they always do.</summary>
    public bool Local { get; init; }

    public bool RealTime { get; init; }

    /// <summary>Drawn by the interface, in the place of the emitter's object among its siblings.</summary>
    public bool InInterface { get; init; }
}
