/*
 * Shows an energy line for each army but the neutral one, two timers and the bot's difficulty.
 * OnShowed rebuilds the lines and restarts the level timer, and OnAfterFrame then refreshes the
 * lines and the session timer. Spent energy arrives through an event and adds up in the records of
 * _armyInfoPairs, while the energy held is read afresh each time. The difficulty text is rewritten
 * only on showing and when the smart bot's difficulty changes.
 */
namespace Zorlan.UI;

/// <summary>Figures about the running battle, shown over it in debug builds.</summary>
public sealed class InGameDebugUI : ScreenPartUI
{
    private const float FastTimeScale = 2.5f;
    private const string DefaultBot = "Default Bot";

    internal SceneObject _energyInfoMaster = null!;
    internal Label _levelTimer = null!;
    internal Label _sessionTimer = null!;
    internal Label _difficultyData = null!;
    internal ZButton _restartButton = null!;
    internal ZButton _timeScaleButton = null!;

    /// <summary>Takes the army's colour, its name, the energy spent, the energy held and the energy factor.</summary>
    internal string _energyFormat = "";

    private readonly List<SceneObject> _energyInfos = [];
    private readonly Dictionary<ArmyType, ArmyEnergyInfo> _armyInfoPairs = [];
    private Routine? _timerCoroutine;

    internal static bool IsWanted => !Storages.Get<GameStorage>().Data.HideInGameDebugUI && Configs.Get<GameConfig>().IsDebug;

    public override bool IsShowAvailable() => IsWanted;

    public void StopTimer() => StopRoutine(_timerCoroutine);

    protected override void OnCreated()
    {
        base.OnCreated();
        _restartButton.Click += () => Services.Game.Restart();
        // Any speed above 1 goes back to 1; normal or slowed time jumps to 2.5.
        _timeScaleButton.Click += () => TimeScaleManager.SetTimeScale(Time.Scale > 1 ? 1 : FastTimeScale);
    }

    protected override void Subscribe()
    {
        base.Subscribe();
        DrawEnergyManager.OnEnergyRemoved += EnergyRemoved;
        GameEvents.OnSmartBotDifficultyChange += UpdateDifficultyData;
    }

    protected override void OnShowed()
    {
        base.OnShowed();
        CreateEnergyInfos();

        // Shown again while on show, the level timer starts over instead of running twice.
        StopTimer();
        _timerCoroutine = StartRoutine(CountSeconds());
        UpdateDifficultyData();
    }

    protected override void OnAfterFrame()
    {
        UpdateSessionTimer();
        foreach (var army in _armyInfoPairs.Keys)
            UpdateEnergy(army);
    }

    private IEnumerator<Wait> CountSeconds()
    {
        for (var seconds = Time.Delta; ; seconds += Time.Delta)
        {
            UpdateLevelTimer(seconds);
            yield return Wait.Frame;
        }
    }

    private void UpdateLevelTimer(float seconds) => _levelTimer.Text = "{0:0}s".Format(seconds);

    /// <summary>
    /// Read from the running clock, so unlike the level timer it does not start over when the panel
    /// is shown again.
    /// </summary>
    private void UpdateSessionTimer() => _sessionTimer.Text = "{0:0}s".Format(Time.RealNow);

    private void CreateEnergyInfos()
    {
        // Removing the old lines first keeps a second showing from doubling them; the spent totals
        // go with them and start again from zero.
        ClearEnegryInfos();
        foreach (var army in ArmyManager.Armies.Keys.Where(army => army != ArmyType.Neutral))
        {
            var line = _energyInfoMaster.Instantiate(_energyInfoMaster.Parent);
            // The master is kept inactive as a pattern, so its copy is switched on here.
            line.SetActive(true);
            _energyInfos.Add(line);
            _armyInfoPairs[army] = new ArmyEnergyInfo(line.GetInChildren<Label>()!);
            UpdateEnergy(army);
        }
    }

    private void ClearEnegryInfos()
    {
        _energyInfoMaster.SetActive(false);
        _armyInfoPairs.Clear();
        _energyInfos.ForEach(line => line.Destroy());
        _energyInfos.Clear();
    }

    private void EnergyRemoved(ArmyType army, float amount)
    {
        // Only energy spent while the panel is on show is counted, and an army without a line,
        // such as the neutral one, is passed over. Spending 3 and then 4 shows 7.
        if (IsShowed() && _armyInfoPairs.TryGetValue(army, out var info))
            info.Count += amount;
    }

    /// <summary>
    /// The army must have an entry in _armyInfoPairs and still be among ArmyManager.Armies, as both
    /// are indexed without a check.
    /// </summary>
    private void UpdateEnergy(ArmyType army) => _armyInfoPairs[army].TextMesh.Text = _energyFormat.Format(
        ArmyManager.Armies[army].GetArmySettings().UIDebugColor.ToHex(), army, _armyInfoPairs[army].Count,
        "{0:0.}".Format(DrawEnergyManager.GetCurrentEnergy(army)), DrawEnergyManager.GetEnergyFactor(army));

    private void UpdateDifficultyData()
    {
        // A change that comes while the panel is hidden is dropped here; OnShowed calls this
        // method again at the next showing.
        if (!IsShowed())
            return;

        var config = Configs.Get<SmartBotConfig>();
        // A player's active powerup counts as smart even with the smart bot off, because
        // GetCurrentDifficulty then takes its level from the powerup list.
        var smart = DifficultyManager.SmartBotEnabled || PowerupsManager.IsAnyPlayerPowerupActivated();
        var statistic = Storages.Get<StatisticStorage>().Statistic;
        _difficultyData.Text = "Winstreak: {0}\nFDiffIndex: {1}\nBot:{2}\nEff:{3}".Format(
            statistic.LastUserWinStreak,
            statistic.UserFixedDifficultyIndex,
            smart ? config.BotDifficulty.GetCurrentDifficulty().DifficultyName : DefaultBot,
            smart && config.BotCardEffectiveness.Enabled
                ? config.BotCardEffectiveness.GetCurrentEffectivenessLevel(out _).Name
                : DefaultBot);
    }

    private sealed record ArmyEnergyInfo(Label TextMesh)
    {
        public float Count { get; set; }
    }
}
