/*
 * Keeps one ArmyPowerups for each side and passes on to both the game's updates and the order to
 * switch off at game over or shutdown. Get makes a powerup the first time an army asks for its
 * type and returns the stored one afterwards. The static constructor subscribes once, on first use
 * of the class, and the subscriptions stay for the life of the program.
 */
namespace Zorlan.Managers;

/// <summary>Runs the armies' enabled powerups, and switches them all off when a battle ends.</summary>
public static class PowerupsManager
{
    /// <summary>
    /// Only these two armies have an entry, so asking Get for any other army throws.
    /// </summary>
    private static readonly Dictionary<ArmyType, ArmyPowerups> _armiesPowerups = new()
    {
        [ArmyType.Player] = new ArmyPowerups(ArmyType.Player),
        [ArmyType.Enemy] = new ArmyPowerups(ArmyType.Enemy),
    };

    static PowerupsManager()
    {
        ServicesEvents.OnDeInit += DisableAll;
        ServicesEvents.OnGameOver += DisableAll;
        ServicesEvents.OnGameUpdated += Update;
    }

    public static Factory Factory { get; } = new(new Dictionary<Type, Func<object>>
    {
        [typeof(MeteorShowerPowerup)] = () => new MeteorShowerPowerup(),
        [typeof(DoubleEnergyPowerup)] = () => new DoubleEnergyPowerup(),
        [typeof(StrongX2Powerup)] = () => new StrongX2Powerup(),
        [typeof(SpeedX2Powerup)] = () => new SpeedX2Powerup(),
    });

    public static IBasePowerupState Get<T>(ArmyType army) where T : BasePowerup => Get(typeof(T), army);

    public static IBasePowerupState Get(Type type, ArmyType army)
    {
        var powerups = _armiesPowerups[army];
        if (!powerups.Has(type))
            powerups.Add(type);
        return powerups.Get(type);
    }

    /// <summary>The kinds that the player's level has unlocked.</summary>
    public static List<Type> GetAvailablePowerups()
    {
        var entries = Configs.Get<MetaConfig>().PowerupUnlockDatas;
        // The config entry is matched by class name, so a renamed powerup class needs its entry
        // renamed too, or it drops out of the list. An UnlockLevel of 5 includes the type from
        // level 5 on.
        return [.. Factory.Types.Where(type =>
            TryGetPowerupUnlockData(entries, type.Name, out var data) && data.UnlockLevel <= Services.Game.Level)];
    }

    public static bool TryGetPowerupUnlockData(
        MetaConfig.PowerupUnlockData[] entries, string name, out MetaConfig.PowerupUnlockData data)
    {
        var index = Array.FindIndex(entries, entry => entry.Name == name);
        // On a miss the caller gets an empty entry, so the returned bool must be checked before
        // the data is used.
        data = index >= 0 ? entries[index] : new();
        return index >= 0;
    }

    public static bool IsAnyPlayerPowerupActivated() => _armiesPowerups[ArmyType.Player].IsAnyPowerupActivated();

    public static void DisableAll()
    {
        foreach (var powerups in _armiesPowerups.Values)
            powerups.DisableAll();
    }

    private static void Update()
    {
        foreach (var powerups in _armiesPowerups.Values)
            powerups.Update();
    }
}
