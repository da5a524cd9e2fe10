namespace Zorlan.Battle;

// What the smart bot draws next: a counter to a stronger player, a special unit, or a cheap wave from its spare energy.
public partial class SmartBotBrain
{
    /// <summary>A counter wave overshoots the gap in strength by this share.</summary>
    private const float CounterMargin = 0.1f;

    private readonly List<MortalEntityType> _currentWaveCards = [];
    private ArmyController.ArmyInfo _botArmyInfo = null!;
    private ArmyController.ArmyInfo _playerArmyInfo = null!;
    private bool _targetClassFault;

    // The kind and count that the last counter wave answered, kept for a look in the debugger.
    private MortalEntityType _lastCounteredType;
    private int _lastCounteredCount;

    private static UnitsRatioSettings RatioSettings => SmartBotConfig.UnitsRatioSettings;
    private static BotUnitsSettings UnitsSettings => SmartBotConfig.BotUnitsSettings;
    private static int EnergyReserve => Configs.Get<GameConfig>().BotImmediatelySpawnWaveEnergy;

    private bool CheckAndSpawnWave(out float targetDelay)
    {
        _botArmyInfo = ArmyType.GetArmyController().GetArmyInfo(RatioSettings, UnitsSettings);
        _playerArmyInfo = ArmyType.Player.GetArmyController().GetArmyInfo(RatioSettings, UnitsSettings);
        _targetClassFault = IsFault(DifficultyLevel.SpawnClassFaultChance);
        var targetClass = GetTargetClass(_targetClassFault);

        if (!IsFault(DifficultyLevel.CounterSpawnFaultChance) && _playerArmyInfo.PowerSum > _botArmyInfo.PowerSum)
        {
            Drawer.TryDrawWave(GetTargetCounterWave(), useEnergy: true);
            targetDelay = DifficultyLevel.CounterSpawnDelay.RandomMinMax();
            return true;
        }

        if (!TryDrawCustomRuleUnits(out var wave))
        {
            if (Energy < EnergyReserve && !_quickSpawnMode && Time.RealNow - _lastSpawnWaveTime < _nextIgnoreEnergyDelay)
            {
                targetDelay = DifficultyLevel.InactionDelay.RandomMinMax();
                return false;
            }

            wave = GetLowCostWave(targetClass);
        }

        Drawer.TryDrawWave(wave, useEnergy: true);
        targetDelay = DifficultyLevel.DefaultSpawnDelay.RandomMinMax();
        return true;
    }

    /// <summary>The class that the bot has the fewest of; with a fault, the most.</summary>
    private BotUnitClass GetTargetClass(bool fault)
    {
        var counts = _botArmyInfo.ClassCountPairs;
        return counts.KeysList.MinBy(unitClass => fault ? -counts[unitClass] : counts[unitClass]);
    }

    private WaveSettings GetTargetCounterWave()
    {
        var target = GetStrongestPlayerUnit();
        var share = (1 - _botArmyInfo.PowerSum / _playerArmyInfo.PowerSum + CounterMargin).Clamp01();
        var fault = IsFault(DifficultyLevel.SpawnUnitTypeFaultChance);
        var best = new WaveCompareInfo(_allCards[0], CostOf(_allCards[0]), 1);
        foreach (var card in GetCurrentCards(target))
        {
            var count =
                Math.Max((share * _playerArmyInfo.UnitCountPairs[target] / RatioSettings.GetRatio(card, target)).RoundToInt(), 1);
            var candidate = new WaveCompareInfo(card, CostOf(card) * count, count);
            if (candidate.IsPriorityOver(best) != fault)
                best = candidate;
        }

        return GetWaveSettings(best.UnitType, best.UnitsCount);
    }

    /// <summary>
    /// The player's kind of the greatest total power, the lowest kind on a tie. A kind is not passed over for having been
    /// countered before: a threat that stands is answered again.
    /// </summary>
    private MortalEntityType GetStrongestPlayerUnit()
    {
        _lastCounteredType = _playerArmyInfo.UnitPowerPairs.KeysList.MaxBy(type => _playerArmyInfo.UnitPowerPairs[type]);
        _lastCounteredCount = _playerArmyInfo.UnitCountPairs[_lastCounteredType];
        return _lastCounteredType;
    }

    /// <summary>The bot's ordinary cards, without those that the given kind cannot attack.</summary>
    private List<MortalEntityType> GetCurrentCards(MortalEntityType mustReachableType)
    {
        _currentWaveCards.Clear();
        foreach (var card in _allCards)
        {
            if (!SmartBotConfig.CustomUnitRules.Contains(card)
                && (mustReachableType == MortalEntityType.None || !StatsManager.IsTargetUnreachable(mustReachableType, card)))
                _currentWaveCards.Add(card);
        }

        return _currentWaveCards;
    }

    private bool TryDrawCustomRuleUnits([NotNullWhen(true)] out WaveSettings? wave)
    {
        var card = _allCards.Find(CanSpawnCustomUnit);
        wave = card == MortalEntityType.None ? null : GetWaveSettings(card, 1);
        return wave != null;
    }

    private bool CanSpawnCustomUnit(MortalEntityType type)
    {
        var onField = _botArmyInfo.UnitCountPairs[type];
        if (type == MortalEntityType.Bread)
            return onField < DifficultyLevel.BreadSpawnRule.MaxOnLevelCount
                && Energy >= DifficultyLevel.BreadSpawnRule.MinEnergyForSpawn;
        if (type != MortalEntityType.Cleric)
            return false;

        // A cleric pays off against a crowd of cheap units.
        var rule = DifficultyLevel.ClericSpawnRule;
        var foes = ArmyType.Player.GetArmyController().AllCharacters;
        return foes.Count >= Math.Max(rule.MinPlayerUnitsCount, 1)
            && foes.Average(static foe => foe.EntityData.CurrentStats.EnergyCost) <= rule.MaxPlayerEnergyByUnitUsed
            && (onField == 0 || (onField < rule.MaxOnLevelCount && Energy >= rule.MinEnergyForSpawnIfClericMoreThenOne));
    }

    /// <summary>Spends only what lies above the reserve, so the count may be 0 or less.</summary>
    private WaveSettings GetLowCostWave(BotUnitClass targetClass)
    {
        var card = GetCurrentCards(MortalEntityType.None)
            .Where(card => UnitsSettings.GetBotUnitClass(card) == targetClass)
            .DefaultIfEmpty(_allCards[0])
            .MinBy(CostOf);
        var spare = MathF.Min(Energy - EnergyReserve, DifficultyLevel.MaxEnergyUseByDefaultWave);
        return GetWaveSettings(card, (spare / CostOf(card)).RoundToInt());
    }

    private WaveSettings GetWaveSettings(MortalEntityType type, int count) =>
        new(type, IsFault(DifficultyLevel.SpawnCountFaultChance) && count > 1 ? Dice.Shared.Range(1, count) : count);

    private float CostOf(MortalEntityType card) => StatsManager.GetStats(card, ArmyType).EnergyCost;

    private readonly record struct WaveCompareInfo(MortalEntityType UnitType, float TotalEnergyCost, int UnitsCount)
    {
        public bool IsPriorityOver(WaveCompareInfo other) =>
            UnitType == other.UnitType || TotalEnergyCost < other.TotalEnergyCost;
    }
}
