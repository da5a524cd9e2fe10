/*
 * Works out walking speed as the move speed in the current stats times a factor, which starts at 1
 * and returns there on reset.
 */
namespace Zorlan.Entities;

public abstract partial class Character
{
    public float CurrentSpeedFactor { get; private set; } = 1;

    public virtual float GetCurrentSpeed() => GetMaxSpeed() * GetCurrentSpeedFactor();

    public virtual float GetCurrentSpeedFactor() => CurrentSpeedFactor;

    public virtual float GetMaxSpeed() => EntityData.CurrentStats.MoveSpeed;

    [SubscribeToMainMethod]
    protected virtual void ResetSpeed() => CurrentSpeedFactor = 1;
}
