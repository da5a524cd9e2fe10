/*
 * Keeps each army's energy in the EnergyData records that the game's configuration hands out. The
 * static constructor, run at first use, fills the tables and subscribes to the game events;
 * OnStartGame then loads the settings again and sets each pool to its start level. Regeneration
 * and kill rewards pass through AddEnergy, which applies the army's modifiers, while drawn units
 * are paid for through RemoveEnergy. GetEnergyFactor scales the maximum and start levels, but not
 * the regeneration.
 */
namespace Zorlan.Managers;

/// <summary>Each army's pool of draw energy, the currency that units are paid with.</summary>
public static class DrawEnergyManager
{
    public const bool ENABLE_AUTO_REGEN = true;

    private const int LastTutorialLevel = 2;
    private const float TutorialEnemyFactor = 0.3f;
    private const int LastEarlyLevel = 4;
    private const float EarlyEnemyFactor = 0.7f;

    private static readonly ArmyType[] AllArmies = Enum.GetValues<ArmyType>();
    private static readonly Dictionary<ArmyType, EnergyData> _armiesEnergy = [];
    private static readonly Dictionary<ArmyType, List<EnergyModifier>> _armiesModifiers = [];
    private static readonly Dictionary<ArmyType, float> _armiesMultipliers = [];
    /// <summary>
    /// A value of 0 or less leaves the configured levels in use.
    /// </summary>
    private static int _overrideMaxEnergy = -1;

    static DrawEnergyManager()
    {
        foreach (var army in AllArmies)
        {
            _armiesModifiers[army] = [];
            _armiesMultipliers[army] = 1;
        }

        // Runs after the loop, which would otherwise set the enemy's multiplier back to 1.
        Setup();
        ServicesEvents.OnStartGame += OnStartGame;
        ServicesEvents.OnGameUpdated += OnGameUpdated;
        GameEvents.OnMortalEntityKilled += OnMortalEntityKilled;
    }

    public static event Action<ArmyType, float>? OnEnergyAdded;
    public static event Action<ArmyType, float>? OnEnergyRemoved;

    public static float GetCurrentEnergy(ArmyType army) => _armiesEnergy[army].CurrentEnergy + _armiesEnergy[army].OverflowEnergy;

    public static float GetMaxEnergy(ArmyType army) => Scaled(army, _armiesEnergy[army].MaxEnergyLevel);

    public static float GetStartEnergy(ArmyType army) => Scaled(army, _armiesEnergy[army].StartEnergyLevel);

    public static float GetEnergyFactor(ArmyType army)
    {
        var factor = _armiesMultipliers[army];
        if (army != ArmyType.Enemy)
            return factor;

        // An enemy multiplier of 1.2 gives 0.36 up to level 2, 0.84 on levels 3 and 4, and 1.2
        // after that.
        return Services.Game.Level switch
        {
            <= LastTutorialLevel => factor * TutorialEnemyFactor,
            <= LastEarlyLevel => factor * EarlyEnemyFactor,
            _ => factor,
        };
    }

    public static float GetEnergyRegenSpeed(ArmyType army) => _armiesEnergy[army].EnergyRegenSpeed;

    public static float GetEnergyRewardMultiplier(ArmyType army) => _armiesEnergy[army].RewardEnergyMultiplier;

    /// <summary>Whether the army can pay for that many units of a kind.</summary>
    public static bool CanAfford(ArmyType army, MortalEntityType unitType, int count = 1) =>
        GetCurrentEnergy(army) >= StatsManager.GetStats(unitType, army).EnergyCost * count;

    public static void AddEnergy(ArmyType army, float count, bool allowOverflow = false)
    {
        foreach (var modifier in _armiesModifiers[army])
            count = modifier.Apply(count);

        var data = _armiesEnergy[army];
        var max = GetMaxEnergy(army);
        // The excess counts overflow already held. With a maximum of 10, 9 held and 3 added, the
        // pool becomes 10 and the overflow 2. Without allowOverflow those 2 are lost, and an older
        // overflow stays as it is.
        var excess = GetCurrentEnergy(army) + count - max;
        if (allowOverflow && excess > 0)
            data.OverflowEnergy = excess;
        data.CurrentEnergy = Math.Clamp(data.CurrentEnergy + count, 0, max);
        // Reports the amount after modifiers, even when the cap kept part of it out.
        OnEnergyAdded?.Invoke(army, count);
    }

    /// <summary>Spends the overflow first. Nothing is refused: callers look at the pool before they spend.</summary>
    public static void RemoveEnergy(ArmyType army, float count)
    {
        // On a defence level the other armies draw for free; OnEnergyRemoved is still raised, with
        // 0.
        if (army != ArmyType.Player && LevelsManager.IsDefenseLevel())
            count = 0;

        var data = _armiesEnergy[army];
        data.OverflowEnergy -= count;
        // With 10 held, an overflow of 2 and a cost of 5, the overflow falls to -3, which takes
        // the pool to 7.
        if (data.OverflowEnergy < 0)
        {
            data.CurrentEnergy = Math.Clamp(data.CurrentEnergy + data.OverflowEnergy, 0, GetMaxEnergy(army));
            data.OverflowEnergy = 0;
        }

        OnEnergyRemoved?.Invoke(army, count);
    }

    public static void SetMultiplier(ArmyType army, float multiplier) => _armiesMultipliers[army] = multiplier;

    public static void AddModifier(ArmyType army, float value) => _armiesModifiers[army].Add(new EnergyModifier(value));

    /// <summary>
    /// Modifiers compare by value, so this removes one with exactly the same factor; two equal ones
    /// need two calls.
    /// </summary>
    public static void RemoveModifier(ArmyType army, float value) => _armiesModifiers[army].Remove(new EnergyModifier(value));

    private static float Scaled(ArmyType army, float level) =>
        (_overrideMaxEnergy > 0 ? _overrideMaxEnergy : level) * GetEnergyFactor(army);

    private static void Setup()
    {
        var config = Configs.Get<GameConfig>();
        foreach (var army in AllArmies)
            _armiesEnergy[army] = config.EnergySettings.GetEnergyData(army);

        // Picked anew at each Setup, which also replaces a multiplier given to the enemy through
        // SetMultiplier.
        _armiesMultipliers[ArmyType.Enemy] = config.BotRandomEnergyDatas.GetElementByChance(data => data.Chance).EnergyFactor;
        if (Configs.Get<RemoteGameConfig>().TryGetRemoteGameParams(out var remote))
            _overrideMaxEnergy = remote.GetMaxEnergy(_overrideMaxEnergy);
    }

    private static void OnStartGame()
    {
        Setup();
        foreach (var (army, data) in _armiesEnergy)
        {
            data.CurrentEnergy = GetStartEnergy(army);
            data.OverflowEnergy = 0;
        }
    }

    private static void OnGameUpdated()
    {
        if (ENABLE_AUTO_REGEN)
            foreach (var army in AllArmies)
                AddEnergy(army, GetEnergyRegenSpeed(army) * Time.Delta);
    }

    private static void OnMortalEntityKilled(MortalEntity entity, MortalEntity aggressor)
    {
        var killerArmy = aggressor.GetArmyController()?.ArmyType ?? ArmyType.Neutral;
        var reward = entity.EntityData.CurrentStats.EnergyReward(killerArmy);
        // A reward of 10 with a split of 0.7 gives 7 to the killer's army and 3 to its opponent. A
        // killer without a controller counts as Neutral.
        var split = _armiesEnergy[killerArmy].EnergySplit;
        var share = reward * split;
        var rest = reward * (1 - split);

        AddEnergy(killerArmy, share);
        if (rest > 0)
            AddEnergy(killerArmy.GetOpponent(), rest);
        if (killerArmy == ArmyType.Player || rest > 0)
            BattleUI.SpawnEnergyCloud(entity, killerArmy == ArmyType.Player ? share : rest);
    }
}
