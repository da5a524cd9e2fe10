/*
 * Maps a side to its live controller, its opponent and its controller class; Neutral is its own
 * opponent and has no class, although ArmyManager gives it a PlayerArmy.
 */
namespace Zorlan.Battle;

public static class ArmyExtensions
{
    public static ArmyController GetArmyController(this ArmyType armyType) => ArmyManager.Armies[armyType];

    public static ArmyType GetOpponent(this ArmyType armyType) => armyType switch
    {
        ArmyType.Player => ArmyType.Enemy,
        ArmyType.Enemy => ArmyType.Player,
        _ => ArmyType.Neutral,
    };

    public static Type? GetArmyClassType(this ArmyType armyType) => armyType switch
    {
        ArmyType.Player => typeof(PlayerArmy),
        ArmyType.Enemy => typeof(EnemyArmy),
        _ => null,
    };
}
