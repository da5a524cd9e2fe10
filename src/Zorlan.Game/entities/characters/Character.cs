/*
 * Takes a character through death and mounting. Die hands the body over to the ragdoll bones, if
 * it has them, and starts a routine that lets it lie for 1.5 seconds and then sink. While mounted,
 * its own physics is off.
 */
namespace Zorlan.Entities;

/// <summary>An entity that walks. It steers a body by setting its velocity, and physics sorts out the crowd.</summary>
public abstract partial class Character : MortalEntity
{
    private const float LieTime = 1.5f;
    private const float SinkDepth = 0.8f;

    public override void RegisterArmyController(ArmyController army)
    {
        base.RegisterArmyController(army);
        ApplyMainMaterial(ArmySettings.ArmyMaterial);
    }

    public override void Die()
    {
        base.Die();
        if (RagdollBones.Count > 0)
        {
            // The bones read the body's velocity here, before its own physics is switched off
            // below.
            SetRagdollState(true, reset: false);
            SetAnimatorState(false);
        }

        SetPhysicState(false);
        MoveToUndergound();
    }

    protected virtual void MoveToUndergound() => StartRoutine(LieAndSink());

    protected IEnumerator<Wait> LieAndSink()
    {
        yield return Wait.Seconds(LieTime);
        // Freezes the bones where they fell; without a reset they do not snap back to the model.
        SetRagdollState(false, reset: false);
        StartRoutine(SinkAndReturn(SinkDepth));
    }

    protected override void OnMounted(MountPoint point)
    {
        base.OnMounted(point);
        SetPhysicState(false);
    }

    protected override void OnDismounted()
    {
        base.OnDismounted();
        SetPhysicState(true);
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        GameEvents.CharacterForcePathUpdate -= ForcePathUpdate;
    }
}
