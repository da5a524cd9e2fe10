/*
 * Finds the entity's animator among its children and passes resets, pool events and ticks on to
 * it. An entity without an animator is allowed, and the calls then do nothing.
 */
namespace Zorlan.Entities;

public abstract partial class MortalEntity
{
    [SubscribeToMainMethod]
    protected virtual void CreateAnimations() => MortalEntityAnimator = GetInChildren<MortalEntityAnimator>();

    [SubscribeToMainMethod]
    protected virtual void ResetAnimation() => MortalEntityAnimator?.Reset();

    [SubscribeToMainMethod]
    protected virtual void OnTakeFromPoolSpawnAnimation() => MortalEntityAnimator?.OnTakeFromPool();

    [SubscribeToMainMethod]
    protected virtual void TickAnimations()
    {
        if (EntityData.StatsInited)
            MortalEntityAnimator?.UpdateAnimations();
    }

    /// <summary>The animator holder as the class needs it, with an error for a template that carries another.</summary>
    protected T? RequireAnimator<T>() where T : MortalEntityAnimator
    {
        // A missing animator fails this test too, so it is logged as an error and the caller gets
        // null.
        if (MortalEntityAnimator is not T)
            Debug.LogError($"Bad {GetType().Name} animator component");
        return MortalEntityAnimator as T;
    }
}
