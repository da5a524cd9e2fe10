/*
 * Gives its energy reward to the killer's army, and shows the reward cloud only when that is the
 * player's.
 */
namespace Zorlan.Entities;

public class NeutralEnergy : NeutralEntity
{
    internal int _energyReward = 10;

    protected override void OnKilledBy(MortalEntity killedBy)
    {
        DrawEnergyManager.AddEnergy(killedBy.Army, _energyReward, false);
        if (killedBy.Army == ArmyType.Player)
            BattleUI.SpawnEnergyCloud(this, _energyReward);
        ParticlePoolable.PlayAt<CaptureEnergyParticles>(Position);
    }
}
