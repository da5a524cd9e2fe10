/*
 * Passes the army to its switcher, if it has one.
 */
namespace Zorlan.Entities;

public class WhirlwindParticle() : ParticlePoolable(startCount: 1)
{
    internal ArmyTypeSwitcher? armyTypeSwitcher;

    public void Init(ArmyType armyType) => armyTypeSwitcher?.Init(armyType);
}
