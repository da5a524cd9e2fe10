namespace Zorlan.Battle;

/// <summary>A drawer of the scene that the computer plays, and the waves that it plays there.</summary>
public class EnemyDrawerInfo
{
    public UnitsDrawer UnitsDrawer = null!;
    public ArmyType ArmyType = ArmyType.Enemy;

    /// <summary>The scene's own waves. Without them the level's waves are chosen, once.</summary>
    internal SpawnSettings? _spawnSettings;

    public SpawnSettings GetSpawnSettings() => _spawnSettings ??= Configs.Get<WavesConfig>().GetCurrentLevelSpawnSettings();
}
