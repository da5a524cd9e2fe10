namespace Zorlan.Engine;

/// <summary>A carried collider during one step: a circle on the ground with a height.</summary>
internal struct Disc
{
    public Collider Collider;
    public Vector3 Start;
    public Vector3 Center;
    public float Radius;
    public float HalfHeight;

    /// <summary>The inverse of the mass; 0 for what the step must not move.</summary>
    public float Lightness;

    public int LayerBit;
    public int Meets;
    public bool IsTrigger;

    public readonly bool Moves => Lightness > 0;
    public readonly float Bottom => Center.Y - HalfHeight;
    public readonly float Top => Center.Y + HalfHeight;
}
