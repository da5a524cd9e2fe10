namespace Zorlan.Engine;

/// <summary>What a cast met first. <paramref name="Point"/> lies on the collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);
