/*
 * Turns lifecycle callbacks into calls to a PartialController, which runs the entity's marked
 * methods for that phase. OnCreated builds the controller, so it must come before the other
 * callbacks, and an override of it has to call the base. Reset has no callback of its own and
 * follows Enable.
 */
using static PartialController;

/// <summary>
/// An element written as many small methods. Each method marked <see cref="SubscribeToMainMethodAttribute"/> runs in the phase
/// that its name begins with: <c>CreateParts</c> at creation, <c>TickAnimations</c> every frame, and so on.
/// </summary>
public abstract class EntityPartial : Element
{
    [NotCopied] protected PartialController Controller = null!;

    protected override void OnCreated()
    {
        Controller = new PartialController(this);
        Controller.InvokeMethods(SubscribeSettings.Create);
    }

    protected override void OnFirstFrame() => Controller.InvokeMethods(SubscribeSettings.Begin);
    protected override void Subscribe() => Controller.InvokeMethods(SubscribeSettings.Subscribe);
    /// <summary>
    /// Reached both on return to the pool and on destruction, so these methods must tolerate a
    /// second run.
    /// </summary>
    protected override void Unsubscribe() => Controller.InvokeMethods(SubscribeSettings.Unsubscribe);

    protected override void OnEnabled()
    {
        Controller.InvokeMethods(SubscribeSettings.Enable);
        OnReset();
    }

    protected override void OnDisabled() => Controller.InvokeMethods(SubscribeSettings.Disable);

    protected override void OnTakeFromPool()
    {
        // The base subscribes first, so OnTakeFromPool methods already have their subscriptions.
        base.OnTakeFromPool();
        Controller.InvokeMethods(SubscribeSettings.OnTakeFromPool);
    }

    protected override void OnReturnedToPool()
    {
        base.OnReturnedToPool();
        Controller.InvokeMethods(SubscribeSettings.OnReturnToPool);
    }

    protected virtual void OnReset() => Controller.InvokeMethods(SubscribeSettings.Reset);
    protected override void OnFrame() => Controller.InvokeMethods(SubscribeSettings.Tick);
    protected override void OnAfterFrame() => Controller.InvokeMethods(SubscribeSettings.LateTick);
    protected override void OnPhysicsStep() => Controller.InvokeMethods(SubscribeSettings.PhysicsTick);
}
