/*
 * Seats riders on the entity's mount points, and also handles the rider's own side of sitting down
 * and getting off. TryMountBy takes the first point that accepts the rider's type, and ForceMount
 * records the rider there and lets it attach itself. OnDiedMounting leaves each point to deal with
 * its rider.
 */
namespace Zorlan.Entities;

public abstract partial class MortalEntity
{
    private bool _isMounted;
    private MountPoint[] _mountPoints = [];

    public bool IsMounted() => _isMounted;

    public bool CanBeMountedBy(MortalEntityType riderType, [NotNullWhen(true)] out MountPoint? point)
    {
        foreach (var candidate in _mountPoints)
        {
            if (candidate.CanBeMountedBy(riderType))
            {
                point = candidate;
                return true;
            }
        }

        point = null;
        return false;
    }

    public bool TryMountBy(MortalEntity rider)
    {
        if (!CanBeMountedBy(rider.GetMortalEntityType(), out var point))
            return false;

        ForceMount(rider, point);
        return true;
    }

    /// <summary>
    /// Checks nothing, so a rider already recorded on the point is replaced.
    /// </summary>
    public void ForceMount(MortalEntity rider, MountPoint point)
    {
        point.MountBy(rider);
        rider.OnMounted(point);
    }

    public void Dismount() => OnDismounted();

    [SubscribeToMainMethod]
    protected virtual void CreateMounting() => _mountPoints = [.. GetAllInChildren<MountPoint>(includeInactive: true)];

    [SubscribeToMainMethod]
    protected virtual void ResetMounting() => _isMounted = false;

    protected virtual void OnDiedMounting()
    {
        foreach (var point in _mountPoints)
            point.OnMountDied();
    }

    protected virtual void OnMounted(MountPoint point)
    {
        _isMounted = true;
        SceneObject.SetParent(point.SceneObject, keepWorldPose: false);
        SceneObject.LocalPosition = Vector3.Zero;
    }

    protected virtual void OnDismounted()
    {
        _isMounted = false;
        SceneObject.SetParent(null, keepWorldPose: true);
        // Keeping the world pose can carry the seat's scale over to the rider, so it is set back
        // to one.
        SceneObject.LocalScale = Vector3.One;
    }
}
