namespace Zorlan.Entities;

/// <summary>Marks the place that projectiles start from.</summary>
public class ProjectilePosition : Component
{
    public Vector3 Position => SceneObject.Position;
}
