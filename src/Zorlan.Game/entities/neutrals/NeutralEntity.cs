namespace Zorlan.Entities;

/// <summary>A prize placed in a level. Every army may attack it, and it goes to whoever deals the last blow.</summary>
public abstract class NeutralEntity : NullEntity
{
    internal float _startHitPoints = 100;

    public override bool IsAlive() => BaseIsAlive();

    protected abstract void OnKilledBy(MortalEntity killedBy);

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        RegisterArmyController(ArmyManager.Armies[ArmyType.Neutral]);
        InitStats(new MortalEntityStats { MaxHitPoints = _startHitPoints });
    }

    protected override void OnKilledBy(AttackCommand command)
    {
        ReturnToPool();
        GameEvents.OnNeutralEntityKilled.Invoke(this, command.Sender);
        OnKilledBy(command.Sender);
        base.OnKilledBy(command);
    }
}
