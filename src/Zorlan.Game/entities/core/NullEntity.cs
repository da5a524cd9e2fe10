namespace Zorlan.Entities;

/// <summary>An entity that neither fights nor dies: a place to walk to, and the base of the neutral objects.</summary>
public class NullEntity : MortalEntity
{
    public override int GetPoolStartElementsCount() => 5;

    public override bool IsAlive() => true;

    public override float GetHitDelay() => -1;

    protected bool BaseIsAlive() => base.IsAlive();

    protected override bool IsTargetFindAvailable() => false;

    protected override void CreatetSetup() { }

    protected override void CreateVisual() { }

    protected override void ResetVisual() { }

    protected override void StopHitRoutine(bool immediately) { }

    protected override void TickTargetPositions() { }

    protected override void UpdateTargets() { }

    protected override void FindTargets() { }

    protected override void OnFrame() { }

    protected override void OnPhysicsStep() { }
}
