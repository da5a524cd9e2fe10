namespace Zorlan.Engine;

/// <summary>A capsule that stays upright however its object is turned.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius { get; set => Change(out field, value); } = 0.5f;

    /// <summary>From end to end, caps included.</summary>
    public float Height { get; set => Change(out field, value); } = 2;

    private protected override Shape Measure(Vector3 center, Vector3 scale) =>
        Shape.Round(center, Radius * MathF.Max(scale.X, scale.Z), Height * scale.Y);
}
