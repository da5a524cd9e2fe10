/*
 * Measures a ball by its largest scale axis: radius 0.5 at scale (1, 3, 2) becomes 1.5.
 */
namespace Zorlan.Engine;

public sealed class SphereCollider : Collider
{
    public float Radius { get; set => Change(out field, value); } = 0.5f;

    private protected override Shape Measure(Vector3 center, Vector3 scale) =>
        Shape.Round(center, Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)), 0);
}
