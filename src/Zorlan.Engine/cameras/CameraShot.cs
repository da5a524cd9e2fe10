namespace Zorlan.Engine;

/// <summary>Where a virtual camera wants the real one to be, and with which lens.</summary>
public readonly record struct CameraShot(Vector3 Position, Quaternion Rotation, float FieldOfView, float OrthographicSize)
{
    public static CameraShot Blend(in CameraShot from, in CameraShot to, float share) => new(
        Vector3.Lerp(from.Position, to.Position, share),
        Quaternion.Slerp(from.Rotation, to.Rotation, share),
        float.Lerp(from.FieldOfView, to.FieldOfView, share),
        float.Lerp(from.OrthographicSize, to.OrthographicSize, share));
}
