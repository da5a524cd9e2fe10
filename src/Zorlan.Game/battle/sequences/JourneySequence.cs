/*
 * StartInit reads the wave options and one random set of prespawn waves, and PlaceGuards then
 * creates the bot brains early so that the enemy's can set out those waves. StartGame gives the
 * buildings of each stage their spawn settings and gathers them in one list, which serves as the
 * player's march targets. A cleared stage opens the roadmap and moves the camera on. The player is
 * defeated when a kill leaves the army without characters and without energy.
 */
namespace Zorlan.Battle;

/// <summary>A march through stages of enemy spawn buildings, whose guards stand ready before the start.</summary>
public class JourneySequence : BattleSequence, IJourneySequence
{
    /// <summary>
    /// The order counts: it sets which buildings are marched on first and which index reaches the
    /// roadmap and the camera.
    /// </summary>
    internal List<JourneyStage> _stages = [];

    private readonly List<UnitsSpawnBuilding> _spawnBuildings = [];
    private List<SpawnSettings> _waveOptions = [];
    private WaveSettings[] _prespawnWaves = [];

    public static new IJourneySequence? Instance => LevelSequence.Instance as IJourneySequence;

    /// <summary>
    /// Before StartInit has run, both wave fields are empty and only the base list comes back.
    /// </summary>
    public override List<MortalEntityType> GetEnemyUnits()
    {
        var journeyUnits = _waveOptions.SelectMany(option => option.UnitTypes)
            .Concat(_prespawnWaves.Select(wave => wave.UnitType));
        return [.. base.GetEnemyUnits(), .. journeyUnits.Distinct()];
    }

    public override bool TryGetNearTarget(MortalEntity sender, [NotNullWhen(true)] out MortalEntity? nearTarget)
    {
        // Find takes the first living building in stage order, not the nearest one. With none
        // alive, or before StartGame has filled the list, the base decides.
        nearTarget = sender.GetArmyController()?.ArmyType == ArmyType.Player
            ? _spawnBuildings.Find(static building => building.IsAlive())
            : null;
        return nearTarget != null || base.TryGetNearTarget(sender, out nearTarget);
    }

    protected override void Subscribe()
    {
        base.Subscribe();
        GameEvents.OnMortalEntityKilled += OnMortalEntityKilled;
    }

    protected override void Unsubscribe()
    {
        base.Unsubscribe();
        GameEvents.OnMortalEntityKilled -= OnMortalEntityKilled;
    }

    protected override void StartInit()
    {
        base.StartInit();
        var waves = Configs.Get<WavesConfig>();
        _waveOptions = waves.GetCurrentJourneyLevelSettingsList();
        // The pick is kept, so GetEnemyUnits names the same guards that PlaceGuards sets out.
        _prespawnWaves = waves.GetCurrentJourneyLevelPrespawnSettingsList().Random().Waves;
        StartRoutine(PlaceGuards());
    }

    protected override void StartGame(bool initial)
    {
        base.StartGame(initial);
        var offset = Dice.Shared.Range(0, _waveOptions.Count);
        foreach (var (index, stage) in _stages.Index())
        {
            stage.Init(_waveOptions, offset);
            // The loop variable is new in each pass, so each handler keeps the index of its own
            // stage.
            stage.OnStageCompleted += () => OnStageCompleted(index);
            // Copies the references: a stage removes fallen buildings from its own list, while
            // this one keeps them and relies on IsAlive.
            _spawnBuildings.AddRange(stage.GetBuildings);
        }
    }

    /// <summary>The brain already exists when the battle starts: it has placed the guards.</summary>
    protected override void CreateBotsBrain() { }

    /// <summary>
    /// BotsManager maps this type to JourneyModeBotBrain, the class that PlaceGuards casts to.
    /// </summary>
    protected override BotBrain CreateCurrentModeBotBrain() => BotsManager.CreateBotBrain(BotsManager.BotType.JourneyModeBot);

    protected override bool ArmyHasEnergy(ArmyType armyType) => armyType != ArmyType.Player || base.ArmyHasEnergy(armyType);

    protected override IEnumerator<Wait> BattleTimeCoroutine()
    {
        yield return Wait.Frame;
    }

    private IEnumerator<Wait> PlaceGuards()
    {
        yield return Wait.Frame;
        yield return Wait.Frame;
        // Calls the base version because the override here is empty. It has to run first, since
        // the lookup that follows throws if the enemy has no brain yet.
        base.CreateBotsBrain();
        ((JourneyModeBotBrain)AliveBotBrains[ArmyType.Enemy]).Prespawn(_prespawnWaves);
    }

    private void OnStageCompleted(int index)
    {
        Services.UI.ShowPopup<JourneyRoadmapUI>().Init(index, _stages.Count);
        // The index counts from 0: clearing the first stage sends the camera to 1.
        JourneyModeCamera.Instance.CameraTransition(index + 1);
    }

    private void OnMortalEntityKilled(MortalEntity entity, MortalEntity killedBy)
    {
        // Once the battle is over, a last unit lost during the looting must not undo the win.
        if (entity.GetArmyController() is { ArmyType: ArmyType.Player, AllCharacters.Count: 0 }
            && !Services.Game.IsBattleOver && !ArmyHasEnergy(ArmyType.Player))
            Services.Game.Defeat();

        // A fallen building changes the answer of TryGetNearTarget, so targets have to be chosen
        // again.
        if (entity.GetMortalEntityType() == MortalEntityType.SpawnBuilding)
            GameEvents.OnRecalculateGlobalTargets.Invoke();
    }

    /// <summary>The spawn buildings that must all fall before the march goes on.</summary>
    public class JourneyStage
    {
        internal List<UnitsSpawnBuilding> _spawnBuildings = [];

        public event Action? OnStageCompleted;

        public List<UnitsSpawnBuilding> GetBuildings => _spawnBuildings;

        public void Init(List<SpawnSettings> spawnSettings, int offset)
        {
            foreach (var (index, building) in _spawnBuildings.Index())
            {
                // With 3 options and offset 2, the buildings of a stage get options 2, 0, 1 and
                // then 2 again.
                building.Setup(spawnSettings[(offset + index) % spawnSettings.Count]);
                building.OnKilledByEntity += (_, _) =>
                {
                    // Remove succeeds once per building, so a repeated kill event cannot complete
                    // the stage twice.
                    if (_spawnBuildings.Remove(building) && _spawnBuildings.Count == 0)
                        OnStageCompleted?.Invoke();
                };
            }
        }
    }
}
