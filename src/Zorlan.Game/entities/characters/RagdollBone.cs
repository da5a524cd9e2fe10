/*
 * Remembers a bone's parent and local pose in Init, then switches the bone between frozen and
 * simulated. Enabling physics gives it a random velocity and spin and may detach it from the
 * model; ResetBone attaches it again and restores the pose. Init must run first, since the other
 * calls use the body, collider and parent it finds.
 */
namespace Zorlan.Entities;

/// <summary>A piece of a model that comes loose when its character dies, and is put back for the next life.</summary>
public class RagdollBone : CharacterPart
{
    private const float VelocityScatter = 0.15f;

    internal Vector3 _initialForceMax;
    internal Vector3 _initialForceMin;
    internal Vector3 _initialTorqueMax;
    internal Vector3 _initialTorqueMin;
    internal bool _unparentWhenActivated;

    public Body Rigidbody { get; private set; } = null!;

    public Vector3 OriginalPosition { get; private set; }

    public Quaternion OriginalRotation { get; private set; }

    public SceneObject? Parent { get; private set; }

    public override void Init(MortalEntity entity)
    {
        base.Init(entity);
        Rigidbody = Require<Body>();
        OriginalPosition = SceneObject.LocalPosition;
        OriginalRotation = SceneObject.LocalRotation;
        Parent = SceneObject.Parent;
        DisablePhysics();
    }

    public void SetPhysicState(bool on)
    {
        if (on)
            EnablePhysics();
        else
            DisablePhysics();
    }

    public void ResetBone()
    {
        SceneObject.SetActive(false);
        Freeze();
        ResetTransform();
        SceneObject.SetActive(true);
    }

    /// <summary>
    /// Adds to the present velocity instead of replacing it, scaled by a random 0.85 to 1.15: a
    /// speed of 10 adds between 8.5 and 11.5.
    /// </summary>
    public virtual void SetBoneVelocity(Vector3 velocity) =>
        Rigidbody.Velocity += velocity * Dice.Cosmetic.Range(1 - VelocityScatter, 1 + VelocityScatter);

    protected virtual void EnablePhysics()
    {
        Collider.Enabled = true;
        Rigidbody.IsKinematic = false;
        // One random number serves all three axes, so the velocity lies on the straight line
        // between the two limits. The spin below draws its own number.
        Rigidbody.Velocity = Vector3.Lerp(_initialForceMin, _initialForceMax, Dice.Cosmetic.Next());
        Rigidbody.AngularVelocity = Vector3.Lerp(_initialTorqueMin, _initialTorqueMax, Dice.Cosmetic.Next());
        if (_unparentWhenActivated)
            SceneObject.SetParent(null, keepWorldPose: true);
    }

    protected virtual void DisablePhysics()
    {
        Collider.Enabled = false;
        Freeze();
    }

    protected virtual void Freeze() => Rigidbody.IsKinematic = true;

    protected virtual void ResetTransform()
    {
        // The parent has to be back first, because the stored position and rotation are local to
        // it.
        SceneObject.SetParent(Parent, keepWorldPose: false);
        SceneObject.LocalPosition = OriginalPosition;
        SceneObject.LocalRotation = OriginalRotation;
    }
}
