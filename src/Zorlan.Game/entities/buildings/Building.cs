namespace Zorlan.Entities;

/// <summary>Anything that stands still on the battlefield.</summary>
public abstract class Building : MortalEntity
{
    public override void RegisterArmyController(ArmyController army)
    {
        base.RegisterArmyController(army);
        ApplyMainMaterial(ArmySettings.ArmyMaterial);
    }

    public override float GetHitDelay() => -1;
}
