/*
 * Adds nothing to ArmyController; it serves the player's and neutral sides.
 */
namespace Zorlan.Battle;

public class PlayerArmy(ArmySettings armySettings) : ArmyController(armySettings);
