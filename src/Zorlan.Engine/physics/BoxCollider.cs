/*
 * Keeps a box's size and measures its world shape, turned with its object.
 */
namespace Zorlan.Engine;

public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set => Change(out field, value); } = Vector3.One;

    private protected override Shape Measure(Vector3 center, Vector3 scale) =>
        Shape.Box(center, Size * scale, SceneObject.Rotation);
}
