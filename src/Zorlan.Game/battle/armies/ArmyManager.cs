/*
 * Builds the three controllers when Armies is first initialised, loading one settings asset for
 * each. Battles share these objects, so ClearArmies must empty them between battles; it does so
 * without killing entities or reporting a defeat.
 */
namespace Zorlan.Managers;

/// <summary>The three armies. The same controllers serve every battle of a run.</summary>
public static class ArmyManager
{
    public const string PATH_TO_SETTINGS = "Data/Army/";

    public static Dictionary<ArmyType, ArmyController> Armies { get; } = new()
    {
        [ArmyType.Neutral] = new PlayerArmy(LoadSettings("NeutralArmySettings")),
        [ArmyType.Player] = new PlayerArmy(LoadSettings("PlayerArmySettings")),
        [ArmyType.Enemy] = new EnemyArmy(LoadSettings("EnemyArmySettings")),
    };

    public static void ClearArmies()
    {
        foreach (var army in Armies.Values)
            army.RemoveAllEntities();
    }

    private static ArmySettings LoadSettings(string name) => Assets.Load<ArmySettings>(PATH_TO_SETTINGS + name);
}
