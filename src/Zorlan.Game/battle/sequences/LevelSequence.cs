/*
 * Scene objects register their spawn buildings, standalone units and neutral kinds here, and
 * GetLevelUnits sums them up by army. OnCreated publishes the instance and clears the armies,
 * OnFirstFrame subscribes to the events through StartInit, and the start event then initialises
 * the registered buildings. Subclasses supply the targets and may fill in the empty event
 * handlers. An override of AwakeInit, StartInit or StartGame has to call its base, or these steps
 * are lost.
 */
namespace Zorlan.Battle;

/// <summary>The spine of a level scene: it knows what the scene holds and starts it when the battle starts.</summary>
public abstract class LevelSequence : EntityPartial, ILevelSequence
{
    internal MortalEntityType[] _playerCards = [];
    internal MortalEntityType[] _excludedPlayerCards = [];

    /// <summary>The sequence of the loaded level; none outside a level.</summary>
    public static ILevelSequence? Instance { get; private set; }

    public List<UnitsSpawnBuilding> UnitsSpawnBuildings { get; } = [];
    public List<MortalEntity> StandaloneUnits { get; } = [];
    public List<MortalEntityType> NeutralUnits { get; } = [];

    public void RegisterUnitsSpawnBuilding(UnitsSpawnBuilding unitsSpawnBuilding) =>
        AddOnce(UnitsSpawnBuildings, unitsSpawnBuilding);

    public void RegisterStandaloneUnit(MortalEntity mortalEntity) => AddOnce(StandaloneUnits, mortalEntity);

    public void RegisterNeutralUnitType(MortalEntityType mortalEntityType) => AddOnce(NeutralUnits, mortalEntityType);

    public virtual List<MortalEntityType> GetLevelUnits(ArmyType armyType, bool ignoreStandaloneUnits)
    {
        // With the flag set the result is empty, spawn buildings and neutral kinds included.
        if (ignoreStandaloneUnits)
            return [];

        var spawned = UnitsSpawnBuildings.Where(building => Counts(building.ArmyType))
            .SelectMany(building => building.Settings.UnitTypes);
        var placed = StandaloneUnits.Where(unit => Counts(unit.GetArmyController()?.ArmyType))
            .Select(unit => unit.GetMortalEntityType());
        // If a player building spawns A and B, an enemy one spawns C, and B is registered as
        // neutral, then Player gives A and B, while Neutral gives A, B and C.
        return [.. spawned.Concat(placed).Concat(NeutralUnits).Distinct()];

        // A unit without a controller has a null army, so it counts only when Neutral is asked
        // for.
        bool Counts(ArmyType? army) => armyType == ArmyType.Neutral || army == armyType;
    }

    public MortalEntityType[] GetPlayerUnits() => _playerCards;

    public MortalEntityType[] GetExcludedPlayerUnits() => _excludedPlayerCards;

    public bool IsPlayerCardsOverrided() => false;

    public virtual bool IsTowerTargetingAvailable() => true;

    public abstract bool TryGetNearTarget(Vector3 position, [NotNullWhen(true)] out MortalEntity? nearTarget);

    public abstract bool TryGetNearTarget(MortalEntity sender, [NotNullWhen(true)] out MortalEntity? nearTarget);

    protected override void Subscribe()
    {
        base.Subscribe();
        ServicesEvents.OnStartGame += StartGame;
        GameEvents.OnLevelTimerTick += OnLevelTimerTick;
        GameEvents.OnMortalEntityDied += OnMortalEntityDied;
        GameEvents.OnMortalEntityDamageReceived += OnMortalEntityDamageReceived;
    }

    /// <summary>
    /// Has to mirror Subscribe: a handler left on these static events would go on running for a
    /// level that is gone.
    /// </summary>
    protected override void Unsubscribe()
    {
        base.Unsubscribe();
        ServicesEvents.OnStartGame -= StartGame;
        GameEvents.OnLevelTimerTick -= OnLevelTimerTick;
        GameEvents.OnMortalEntityDied -= OnMortalEntityDied;
        GameEvents.OnMortalEntityDamageReceived -= OnMortalEntityDamageReceived;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        AwakeInit();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        StartInit();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        // A newer level may already have put itself here, and its reference must survive the end
        // of the old one.
        if (Instance == this)
            Instance = null;
    }

    protected virtual void AwakeInit()
    {
        Instance = this;
        // ArmyManager keeps the armies statically, so those of an earlier level would otherwise
        // still be listed.
        ArmyManager.ClearArmies();
    }

    /// <summary>
    /// No event reaches the level before its first frame, and an override that skips this call
    /// hears none at all.
    /// </summary>
    protected virtual void StartInit() => Subscribe();

    protected virtual void StartGame(bool initial)
    {
        // Covers the buildings registered so far. StartGameInit must not register another one,
        // because changing the list during the loop throws.
        foreach (var building in UnitsSpawnBuildings)
            building.StartGameInit();
    }

    /// <summary>A second of the level's clock, counting down to 0.</summary>
    protected virtual void OnLevelTimerTick(int time)
    {
    }

    protected virtual void OnMortalEntityDied(MortalEntity entity)
    {
    }

    protected virtual void OnMortalEntityDamageReceived(MortalEntity entity, float damage)
    {
    }

    /// <summary>Adds the item unless it is listed already, and tells whether it did.</summary>
    protected static bool AddOnce<T>(List<T> list, T item)
    {
        if (list.Contains(item))
            return false;

        list.Add(item);
        return true;
    }
}
