namespace Zorlan.Engine;

/// <summary>
/// A collider in world space. Every kind is a box with a rounded skin: a sphere has no core, a capsule a thin upright one and a
/// box no skin, so one piece of geometry serves them all.
/// </summary>
internal readonly struct Shape
{
    private const float Touching = 1e-4f;
    private const int MostCastSteps = 40;

    public readonly Vector3 Center;
    public readonly Vector3 HalfCore;
    public readonly float Skin;
    public readonly Vector3 AxisX;
    public readonly Vector3 AxisY;
    public readonly Vector3 AxisZ;

    /// <summary>Half the size of the box around it along the world's axes.</summary>
    public readonly Vector3 Extents;

    private Shape(Vector3 center, Vector3 halfCore, float skin, Vector3 x, Vector3 y, Vector3 z, Vector3 extents) =>
        (Center, HalfCore, Skin, AxisX, AxisY, AxisZ, Extents) = (center, halfCore, skin, x, y, z, extents);

    public float Top => Center.Y + Extents.Y;
    public float Bottom => Center.Y - Extents.Y;
    public bool IsRound => Skin > 0;

    public static Shape Round(Vector3 center, float radius, float height)
    {
        var halfCore = new Vector3(0, MathF.Max(height / 2 - radius, 0), 0);
        return new Shape(center, halfCore, radius, Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ, halfCore + new Vector3(radius));
    }

    public static Shape Box(Vector3 center, Vector3 size, Quaternion rotation)
    {
        var (x, y, z) = (rotation * Vector3.UnitX, rotation * Vector3.UnitY, rotation * Vector3.UnitZ);
        var half = Vector3.Abs(size) / 2;
        return new Shape(center, half, 0, x, y, z, Vector3.Abs(x) * half.X + Vector3.Abs(y) * half.Y + Vector3.Abs(z) * half.Z);
    }

    /// <summary>Zero or less inside.</summary>
    public float DistanceTo(Vector3 point) => Vector3.Distance(point, ClosestOnCore(point)) - Skin;

    public Vector3 ClosestPoint(Vector3 point)
    {
        var core = ClosestOnCore(point);
        var distance = Vector3.Distance(point, core);
        return distance <= Skin + Touching ? point : core + (point - core) * (Skin / distance);
    }

    /// <summary>Where a ball first touches the shape as it moves along the ray. One that starts in touch hits nothing.</summary>
    public bool Cast(in Ray ray, float radius, float maxDistance, out float distance, out Vector3 normal)
    {
        // The gap to a convex shape is a convex function of the way travelled, so Newton's method never steps past the hit.
        (distance, normal) = (0, -ray.Direction);
        for (var step = 0; step < MostCastSteps && distance <= maxDistance; step++)
        {
            var point = ray.PointAt(distance);
            var away = point - ClosestOnCore(point);
            var gap = away.Length() - Skin - radius;
            if (away.Length() > Touching)
                normal = Vector3.Normalize(away);
            if (gap <= Touching * (1 + distance / 50))
                return step > 0;
            var approach = -Vector3.Dot(normal, ray.Direction);
            if (approach <= 0)
                return false;
            distance += gap / approach;
        }

        return false;
    }

    /// <summary>
    /// How deep a disc on the ground lies in the shape's footprint, and the way out. Boxes are taken to be upright.
    /// </summary>
    public float Penetration(Vector2 discCenter, float discRadius, out Vector2 outward)
    {
        var (axisX, axisZ) = (AxisX.XZ, AxisZ.XZ);
        var offset = discCenter - Center.XZ;
        var local = new Vector2(Vector2.Dot(offset, axisX), Vector2.Dot(offset, axisZ));
        var away = local - Vector2.Clamp(local, -HalfCore.XZ, HalfCore.XZ);
        var distance = away.Length();
        if (distance > Touching)
        {
            outward = (axisX * away.X + axisZ * away.Y) / distance;
            return discRadius + Skin - distance;
        }

        var depth = HalfCore.XZ - Vector2.Abs(local);
        outward = depth.X < depth.Y ? axisX * MathF.CopySign(1, local.X) : axisZ * MathF.CopySign(1, local.Y);
        return discRadius + Skin + MathF.Min(depth.X, depth.Y);
    }

    private Vector3 ClosestOnCore(Vector3 point)
    {
        var offset = point - Center;
        var local = new Vector3(Vector3.Dot(offset, AxisX), Vector3.Dot(offset, AxisY), Vector3.Dot(offset, AxisZ));
        local = Vector3.Clamp(local, -HalfCore, HalfCore);
        return Center + AxisX * local.X + AxisY * local.Y + AxisZ * local.Z;
    }
}
