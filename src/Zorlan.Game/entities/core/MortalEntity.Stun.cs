/*
 * Stuns the entity and lets one reusable timer end it. Stun, ResetStun and EndStun go through
 * SetStunned, which keeps the flag and the pause of the attack timer in step.
 */
namespace Zorlan.Entities;

public abstract partial class MortalEntity
{
    private EntityTimer? _stunTimer;

    public bool IsStunned { get; private set; }

    /// <summary>Raised with the stun's length in seconds.</summary>
    public event Action<float>? OnStunned;

    /// <summary>Stuns the entity. A running stun is replaced, not extended.</summary>
    public virtual void Stun(float seconds)
    {
        SetStunned(true);
        // Created once; later stuns give it a new length. A 5 second stun followed after 1 second
        // by one of 2 ends at second 3.
        _stunTimer ??= this.StartEntityTimer(seconds, EndStun, repeat: false);
        _stunTimer.SetCycleTime(seconds);
        _stunTimer.RestartTimer();
        OnStunned?.Invoke(seconds);
    }

    [SubscribeToMainMethod]
    protected virtual void ResetStun() => SetStunned(false);

    protected virtual void SetStunned(bool stunned)
    {
        IsStunned = stunned;
        _attackTimer?.SetPause(stunned);
        if (stunned)
            StopHitRoutine(immediately: true);
    }

    private void EndStun()
    {
        SetStunned(false);
        _attackTimer?.SetCurrentTime(0);
    }
}
