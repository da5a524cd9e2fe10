namespace Zorlan.Engine;

/// <summary>Queries on the current world's colliders, triggers included, and the table of which layers meet.</summary>
public static class Physics
{
    public static Vector3 Gravity => new(0, -9.81f, 0);

    private static PhysicsSystem System => World.Current.Get<PhysicsSystem>();

    /// <summary>Until this is called, every layer meets every other.</summary>
    public static void SeparateAllLayers() => Array.Clear(System.Meetings);

    /// <summary>Colliders on these layers stop each other, or report contacts if one is a trigger.</summary>
    public static void LetMeet(string layer, params ReadOnlySpan<string> others)
    {
        foreach (var other in others)
        {
            System.Meetings[Layers.IndexOf(layer)] |= LayerMask.Of(other);
            System.Meetings[Layers.IndexOf(other)] |= LayerMask.Of(layer);
        }
    }

    public static bool Raycast(Ray ray, LayerMask mask, out RayHit hit, float maxDistance = float.MaxValue) =>
        SphereCast(ray, 0, mask, out hit, maxDistance);

    /// <summary>The first collider that a ball meets along the ray, ignoring those it starts in.</summary>
    public static bool SphereCast(Ray ray, float radius, LayerMask mask, out RayHit hit, float maxDistance = float.MaxValue) =>
        System.Colliders.Cast(ray, radius, mask, maxDistance, out hit);

    /// <summary>The colliders that touch the sphere, nearest first.</summary>
    public static Collider[] OverlapSphere(Vector3 center, float radius, LayerMask mask) =>
        [.. System.Colliders.Overlap(center, radius, mask)];

    /// <summary>Fills the buffer with the nearest colliders that touch the sphere, and returns how many it holds.</summary>
    public static int OverlapSphere(Vector3 center, float radius, LayerMask mask, Span<Collider> buffer)
    {
        var found = System.Colliders.Overlap(center, radius, mask);
        var count = Math.Min(found.Length, buffer.Length);
        found[..count].CopyTo(buffer);
        return count;
    }
}
