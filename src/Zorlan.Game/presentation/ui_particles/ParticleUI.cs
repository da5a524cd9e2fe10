namespace Zorlan.VFX.ParticleSystemUI;

/// <summary>One live particle of a <see cref="ParticleSystemUI"/>.</summary>
public struct ParticleUI
{
    /// <summary>The system's playback time at the particle's birth.</summary>
    public float PlaybackTime;

    /// <summary>Seconds left to live.</summary>
    public float Lifetime;
    public float StartLifetime;
    public float StartSpeed;
    public float StartSize;
    public float StartRotation;
    public Color StartColor;
    public Vector2 Position;
    public float Size;
    public float Rotation;
    public Color Color;
    public Vector2 Direction;
    public float Speed;
    public float AngularVelocity;

    /// <summary>True until its first step.</summary>
    public bool IsBorn;

    public readonly float NormalizedLifetime => Maths.Clamp01(1 - Lifetime / StartLifetime);
    public readonly bool IsDead => Lifetime <= 0;
    public readonly bool IsAlive => Lifetime > 0;
}
