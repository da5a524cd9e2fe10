/*
 * Switches the character's loose bones as a group between frozen and simulated. CollectBones fills
 * the list from the children, Die turns the bones on, and LieAndSink turns them off again.
 */
namespace Zorlan.Entities;

public abstract partial class Character
{
    public List<RagdollBone> RagdollBones { get; private set; } = [];

    public virtual void SetVelocityToBones(Vector3 velocity)
    {
        foreach (var bone in RagdollBones)
            bone.SetBoneVelocity(velocity);
    }

    [SubscribeToMainMethod]
    protected virtual void CreateRagdoll() => CollectBones();

    [SubscribeToMainMethod]
    protected virtual void ResetRagdoll() => SetRagdollState(false, reset: true);

    protected virtual void CollectBones() => RagdollBones = [.. GetAllInChildren<RagdollBone>()];

    protected virtual void SetRagdollState(bool on, bool reset)
    {
        foreach (var bone in RagdollBones)
            SetRagdollStateToBone(bone, on, reset);
    }

    protected virtual void SetRagdollStateToBone(RagdollBone bone, bool on, bool reset)
    {
        if (reset)
            bone.ResetBone();
        bone.SetPhysicState(on);
        // Comes last, because switching physics on overwrites the bone's velocity, while this call
        // adds to it.
        bone.SetBoneVelocity(Rigidbody.Velocity + InteractionVelocity);
    }
}
