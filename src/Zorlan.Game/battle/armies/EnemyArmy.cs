/*
 * Gives the enemy's side its own type, with ArmyController's behaviour unchanged.
 */
namespace Zorlan.Battle;

public class EnemyArmy(ArmySettings armySettings) : ArmyController(armySettings);
