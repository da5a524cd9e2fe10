/*
 * Holds the battle's registered towers and one bot brain for each army among the enemy drawers.
 * StartGame creates the brains and, from a configured level on, starts the time routine, which
 * uses ArmyHasEnergy to find an army with nothing left to play. Target searches depend on
 * _levelTimerEnded: towers before the timer ends, characters after it. When the battle is over the
 * brains are shut down and global targets are recalculated.
 */
namespace Zorlan.Battle;

/// <summary>The flow of a battle between the player and the computer opponent.</summary>
public partial class BattleSequence : LevelSequence, IBattleSequence
{
    internal EnemyDrawerInfo[] _enemyDrawers = [];

    private readonly List<Tower> _towers = [];

    public event Action<Tower, ArmyController>? OnTowerInvaded;

    /// <summary>The sequence of the loaded level; none outside a level and on a bonus level.</summary>
    public static new IBattleSequence? Instance => LevelSequence.Instance as IBattleSequence;

    public Dictionary<ArmyType, BotBrain> AliveBotBrains { get; private set; } = [];

    public void RegisterTower(Tower tower)
    {
        // The subscription hangs on AddOnce, since a tower subscribed twice would raise
        // OnTowerInvaded twice for one invasion.
        if (AddOnce(_towers, tower))
            tower.OnInvadeByArmy += army => OnTowerInvaded?.Invoke(tower, army);
    }

    public bool TryGetNearTower(MortalEntity sender, [NotNullWhen(true)] out Tower? nearTower)
    {
        // A sender without a controller gives null, which equals no tower's army, so the nearest
        // living tower of any army is found.
        var army = sender.GetArmyController()?.ArmyType;
        var nearest = float.MaxValue;
        nearTower = null;
        Nearest(_towers, sender.Position, army, ref nearTower, ref nearest);
        return nearTower != null;
    }

    public virtual bool HasTowersAliveByArmy(ArmyType armyType)
    {
        foreach (var tower in _towers)
            if (tower.ArmyType == armyType && tower.GetHitPoints() > 0)
                return true;
        return false;
    }

    /// <summary>
    /// Fallen towers are included, so a caller that wants living ones must check, as
    /// MeteorShowerPowerup does.
    /// </summary>
    public List<Tower> GetTowersByArmy(ArmyType armyType) => _towers.FindAll(tower => tower.ArmyType == armyType);

    public virtual List<MortalEntityType> GetEnemyUnits() =>
        [.. _enemyDrawers.SelectMany(drawer => drawer.GetSpawnSettings().UnitTypes).Distinct()];

    public override List<MortalEntityType> GetLevelUnits(ArmyType armyType, bool ignoreStandaloneUnits) =>
        [.. base.GetLevelUnits(armyType, ignoreStandaloneUnits), .. GetEnemyUnits()];

    public override bool IsTowerTargetingAvailable() => !_levelTimerEnded;

    /// <summary>
    /// With no army asking, the target of either side nearest the position: a living tower until the level timer has
    /// ended, a character of the player or the opponent after.
    /// </summary>
    public override bool TryGetNearTarget(Vector3 position, [NotNullWhen(true)] out MortalEntity? nearTarget)
    {
        var nearest = float.MaxValue;
        nearTarget = null;
        if (_levelTimerEnded)
        {
            Nearest(ArmyType.Player.GetArmyController().AllCharacters, position, null, ref nearTarget, ref nearest);
            // The second scan goes on from the first one's distance, so an enemy character
            // replaces the player's only if it is strictly nearer.
            Nearest(ArmyType.Enemy.GetArmyController().AllCharacters, position, null, ref nearTarget, ref nearest);
        }
        else
        {
            Nearest(_towers, position, null, ref nearTarget, ref nearest);
        }

        return nearTarget != null;
    }

    public override bool TryGetNearTarget(MortalEntity sender, [NotNullWhen(true)] out MortalEntity? nearTarget)
    {
        if (_levelTimerEnded)
        {
            // A sender without a controller ends up with Neutral and so with no target. Otherwise
            // the first character in the opponent's list is taken without comparing distances, so
            // an army's units share one target while the head of that list stays the same.
            var opponent = sender.GetArmyController()?.ArmyType.GetOpponent() ?? ArmyType.Neutral;
            nearTarget = opponent != ArmyType.Neutral && opponent.GetArmyController().AllCharacters is [var first, ..]
                ? first
                : null;
        }
        else
        {
            nearTarget = TryGetNearTower(sender, out var tower) ? tower : null;
        }

        return nearTarget != null;
    }

    /// <summary>
    /// Moves the found entity to a living candidate nearer the position, if any, of an army other than the passed one; the
    /// earlier of two at one distance. A loop over the list itself, because units and their hits ask every frame.
    /// </summary>
    private static void Nearest<T, TFound>(
        List<T> candidates, Vector3 position, ArmyType? passed, ref TFound? found, ref float nearest)
        where T : TFound where TFound : MortalEntity
    {
        foreach (var candidate in candidates)
        {
            // Squared distances sort like real ones and save the root: 3 and 4 compare as 9 and
            // 16. They are also what the ref parameter carries from call to call.
            var distance = Vector3.DistanceSquared(candidate.Position, position);
            if (candidate.Army != passed && candidate.IsAlive() && distance < nearest)
                (nearest, found) = (distance, candidate);
        }
    }

    protected override void Subscribe()
    {
        base.Subscribe();
        ServicesEvents.OnBattleOver += OnBattleOver;
    }

    protected override void Unsubscribe()
    {
        base.Unsubscribe();
        ServicesEvents.OnBattleOver -= OnBattleOver;
    }

    protected override void StartGame(bool initial)
    {
        base.StartGame(initial);
        // The brains must exist before the time routine starts, because ArmyHasEnergy looks them
        // up by army and a missing key throws.
        CreateBotsBrain();
        if (Services.Game.Level >= Configs.Get<GameConfig>().StartTimeScaleLevel)
            _battleTimeCoroutine = StartRoutine(BattleTimeCoroutine());
    }

    protected virtual void CreateBotsBrain()
    {
        AliveBotBrains = [];
        foreach (var drawerInfo in _enemyDrawers)
        {
            // Several drawers may share an army. The first one sets up its brain and the later
            // ones are passed over, since adding the same key twice would throw.
            if (AliveBotBrains.ContainsKey(drawerInfo.ArmyType))
                continue;

            var brain = CreateCurrentModeBotBrain();
            InitBotBrain(brain, drawerInfo);
            AliveBotBrains.Add(drawerInfo.ArmyType, brain);
        }
    }

    /// <summary>
    /// The choice is made when the brain is created, so a powerup that the player enables later
    /// does not turn a classic bot into a smart one.
    /// </summary>
    protected virtual BotBrain CreateCurrentModeBotBrain() => BotsManager.CreateBotBrain(
        DifficultyManager.SmartBotEnabled || PowerupsManager.IsAnyPlayerPowerupActivated()
            ? BotsManager.BotType.SmartBot
            : BotsManager.BotType.ClassicModeBot);

    protected virtual bool ArmyHasEnergy(ArmyType armyType)
    {
        if (armyType != ArmyType.Player)
            return armyType != ArmyType.Neutral && AliveBotBrains[armyType].HasEnergy();

        var hand = InventoryManager.GetPlayerHandUnits();
        // An empty hand counts as having energy, so a player with no cards to price is not taken
        // for exhausted. With cards costing 4 and 6, an energy of 5 is enough and 3 is not.
        return hand.Count == 0 || hand.Any(static card => DrawEnergyManager.CanAfford(ArmyType.Player, card));
    }

    private void InitBotBrain(BotBrain brain, EnemyDrawerInfo drawerInfo)
    {
        brain.SceneObject.SetParent(SceneObject);
        brain.SceneObject.Name = $"({drawerInfo.ArmyType})_{brain.GetType().Name}";
        brain.Init(drawerInfo);
    }

    private void OnBattleOver()
    {
        // The brains are stopped but stay in the dictionary, so lookups by army still work until
        // CreateBotsBrain replaces it.
        foreach (var brain in AliveBotBrains.Values)
            brain.Deinit();
        GameEvents.OnRecalculateGlobalTargets.Invoke();
    }
}
