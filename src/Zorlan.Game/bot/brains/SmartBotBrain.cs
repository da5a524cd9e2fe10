/*
 * Runs a loop that either pauses, draws a wave through CheckAndSpawnWave and rests, or waits
 * because no wave is due. A second routine lowers the difficulty as time passes and replaces
 * DifficultyLevel, so delays and fault chances read later follow the new level. Player strokes and
 * the level timer reach the loop only through flags: _breakDelay cuts a rest short, and
 * _quickSpawnMode drops rests altogether. InitDrawer must run before the loop, because it sets
 * DifficultyLevel and fills the cards.
 */
namespace Zorlan.Battle;

/// <summary>Reads the battle and answers the player, with mistakes at set rates, and eases off as the battle goes on.</summary>
public partial class SmartBotBrain : BotBrain
{
    private const int QuickSpawnSeconds = 3;
    private const float LastTowerPause = 1;

    private readonly List<MortalEntityType> _allCards = [];
    private List<Tower> _towers = [];
    private bool _breakDelay;
    private bool _quickSpawnMode;
    private float _lastSpawnWaveTime;
    /// <summary>
    /// Seconds after the last wave during which low energy can hold back a cheap wave; drawn anew
    /// after each wave.
    /// </summary>
    private float _nextIgnoreEnergyDelay;

    public SmartBotDifficulty.DifficultyLevel DifficultyLevel { get; private set; } = null!;

    private static SmartBotConfig SmartBotConfig => Configs.Get<SmartBotConfig>();

    public override bool HasEnergy()
    {
        foreach (var card in _allCards)
            if (DrawEnergyManager.CanAfford(ArmyType, card))
                return true;
        return false;
    }

    public override float GetSpellDelay() => DifficultyLevel.SpellDelayMinMax.RandomMinMax();

    public override int GetMaxSpellUseCount(MortalEntityType spellType) => DifficultyLevel.MaxUsesBySession;

    public override Vector3 GetSpellSpreading() => RandomOffset(DifficultyLevel.SpellSpreading);

    protected override void Subscribe()
    {
        base.Subscribe();
        // The event is static, so without the matching removal in Unsubscribe it would keep this
        // brain alive and go on calling it.
        GameEvents.OnPlayerDrawnWave += PlayerDrawnWave;
    }

    protected override void Unsubscribe()
    {
        base.Unsubscribe();
        GameEvents.OnPlayerDrawnWave -= PlayerDrawnWave;
    }

    protected override void InitDrawer()
    {
        DifficultyLevel = SmartBotConfig.BotDifficulty.GetCurrentDifficulty();
        Drawer.Init(ArmyType.Enemy, new SmartBotDrawPositions());
        // Except drops cards already held and repeats within the settings, so A, B, A adds A and
        // B, and a second call adds nothing. Order matters: the first card is the fallback when a
        // wave is chosen.
        _allCards.AddRange([.. DrawerInfo.GetSpawnSettings().UnitTypes.Except(_allCards)]);
    }

    protected override void OnLevelTimerTick(int time)
    {
        // One flag ends the rest in progress, the other prevents later ones; nothing in this class
        // turns quick mode off again.
        if (time <= QuickSpawnSeconds)
            _breakDelay = _quickSpawnMode = true;
    }

    protected override IEnumerator<Wait> BattleSequenceCoroutine()
    {
        var drawn = Wait.While(() => Drawer.InSpawnSequence);
        yield return Wait.Seconds(DrawerInfo.GetSpawnSettings().InitialDelay);

        // With no battle sequence the list is empty, and the last-tower pause never applies.
        _towers = BattleSequence.Instance?.GetTowersByArmy(ArmyType.Enemy) ?? [];
        StartRoutine(DecreaseDifficultyCoroutine());
        while (IsPlaying && _allCards.Count > 0)
        {
            if (CheckBrainSmallDelay())
            {
                yield return Wait.Seconds(LastTowerPause);
            }
            else if (CheckAndSpawnWave(out var delay))
            {
                _lastSpawnWaveTime = Time.RealNow;
                _nextIgnoreEnergyDelay = DifficultyLevel.IgnoreMinEnergyForSpawnDelay.RandomMinMax();
                // Forgets strokes made before this wave, so only those during the rest can shorten
                // it.
                _breakDelay = false;
                if (!_quickSpawnMode)
                    yield return Wait.For(RestAfterWave(delay));
            }
            else
            {
                yield return Wait.Seconds(delay);
            }

            yield return drawn;
        }
    }

    protected virtual IEnumerator<Wait> DecreaseDifficultyCoroutine()
    {
        while (true)
        {
            // Gives up a frame on each round, so a configured delay of 0 cannot keep the loop
            // spinning.
            yield return Wait.Frame;
            yield return Wait.Seconds(SmartBotConfig.BotDifficulty.GetCurrentDecreaseDifficultyDelay());
            DifficultyManager.DecreaseDifficulty();
            // Read after the step and before the event, so listeners find the new level in place.
            DifficultyLevel = SmartBotConfig.BotDifficulty.GetCurrentDifficulty();
            GameEvents.OnSmartBotDifficultyChange.Invoke();
        }
    }

    /// <summary>
    /// Each call is a new roll; keep the result where one decision is used twice.
    /// </summary>
    private static bool IsFault(float chance) => Dice.Shared.Chance(chance);

    private void PlayerDrawnWave() => _breakDelay = true;

    /// <summary>A stroke of the player cuts the rest short, unless the bot fails to notice it.</summary>
    private IEnumerator<Wait> RestAfterWave(float delay)
    {
        while (delay > 0)
        {
            if (_breakDelay)
            {
                if (!IsFault(DifficultyLevel.ReactionFaultChance))
                    break;
                // A missed stroke is used up and the rest goes on; a later stroke gets its own
                // roll.
                _breakDelay = false;
            }

            delay -= Time.Delta;
            yield return Wait.Frame;
        }

        // The reaction comes on top of the time already rested: a stroke 2 seconds into a rest of
        // 5, with a reaction of 0.5, ends it after 2.5.
        if (_breakDelay)
            yield return Wait.Seconds(DifficultyLevel.ReactionDelay.RandomMinMax());
        _breakDelay = false;
    }

    /// <summary>The bot gives way when its last tower is under attack and it has almost no army left.</summary>
    private bool CheckBrainSmallDelay() =>
        _towers.FindAll(static tower => tower.IsAlive()) is [var last]
        && last.EntityData.CurrentHitPoints < last.EntityData.MaxHitPoints
        && ArmyType.Enemy.GetArmyController().GetAliveArmyEnergyCost() <= DifficultyLevel.PauseBrainOnLastTowerArmyEnergyLessThen;
}
