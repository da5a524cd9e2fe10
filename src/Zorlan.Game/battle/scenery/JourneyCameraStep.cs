namespace Zorlan.Entities;

/// <summary>A viewpoint of the journey camera.</summary>
public class JourneyCameraStep : Component
{
    public Vector3 Position => SceneObject.Position;
    public Quaternion Rotation => SceneObject.Rotation;
}
