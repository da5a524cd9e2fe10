namespace Zorlan.Managers;

/// <summary>Makes bot brains, and decides which cards the bot brings to the next battle.</summary>
public static class BotsManager
{
    private const int BotCardsCount = 4;
    private const int StarterUnitsCount = 6;

    private static readonly Dictionary<BotType, Type> _botBrains = new()
    {
        [BotType.ClassicModeBot] = typeof(ClassicModeBotBrain),
        [BotType.SmartBot] = typeof(SmartBotBrain),
        [BotType.JourneyModeBot] = typeof(JourneyModeBotBrain),
    };

    private static BotBrain? _currentBotBrain;
    private static BotType _currentBotType;

    public enum BotType
    {
        ClassicModeBot = 0,
        SmartBot = 1,
        JourneyModeBot = 2,
    }

    private static SmartBotConfig Config => Configs.Get<SmartBotConfig>();

    public static Type GetBotClassByType(BotType botType) =>
        _botBrains.GetValueOrDefault(botType) ?? throw new ArgumentException($"bot {botType} does't icluded");

    public static BotBrain CreateBotBrain(BotType botType)
    {
        var brain = (BotBrain)Activator.CreateInstance(GetBotClassByType(botType))!;
        _currentBotType = botType;
        return _currentBotBrain = SceneObject.Create(botType.ToString()).Add(brain);
    }

    /// <summary>The brain of the running battle; none between battles.</summary>
    public static BotBrain? GetCurrentBotBrain() => _currentBotBrain.OrNull();

    public static BotType GetCurrentBotType() => _currentBotType;

    /// <summary>One counter for each card of the player's deck, the better the higher the effectiveness.</summary>
    public static List<MortalEntityType> PredictSmartBotCards()
    {
        var available = InventoryManager.AvailableUnits;
        if (available.Count <= BotCardsCount || Services.Locations.IsTutorialLevels())
            return GetFirst4BotCards();
        if (!Config.BotCardEffectiveness.Enabled)
            return PredictDefaultBotCards();

        // Without deck selection there is no saved deck to counter.
        var deck = InventoryManager.GetDeckUnits();
        if (deck.Count == 0)
            return GetFirst4BotCards();

        var save = Storages.Get<BotStorage>().Data;
        var effectiveness = Config.BotCardEffectiveness.GetCurrentEffectiveness();
        if (save.LastPredictedLevel == Services.Game.Level && save.LastPredictedCards.Count == deck.Count
            && save.LastPredictedPlayerDeck.SequenceEqual(deck)
            && (!Config.BotFixedDifficulty.Enabled || save.LastPredictedFixedEffectiveness == effectiveness))
            return save.LastPredictedCards;

        var cards = new List<MortalEntityType>();
        foreach (var deckCard in deck.Take(available.Count))
            cards.Add(GetEffectiveUnit(
                cards, effectiveness, GetOrderedEffectivenessUnits(available, deckCard, removeCustomUnits: true)));

        save.LastPredictedCards = cards;
        save.LastPredictedLevel = Services.Game.Level;
        save.LastPredictedPlayerDeck = [.. deck];
        save.LastPredictedFixedEffectiveness = effectiveness;
        Storages.Save<BotStorage>();
        return cards;
    }

    /// <summary>The kinds in the level's waves, filled up with the player's first units.</summary>
    public static List<MortalEntityType> PredictDefaultBotCards()
    {
        var cards = Configs.Get<WavesConfig>().GetCurrentLevelSpawnSettings().UnitTypes.ToList();
        var starters = Configs.Get<MetaConfig>().UnitUnlockDatas.Take(StarterUnitsCount).Select(data => data.EntityType);
        var fillers = starters.Except(cards).TakeWhile(InventoryManager.IsUnitAvailable);
        return [.. cards, .. fillers.Take(BotCardsCount - cards.Count)];
    }

    public static List<MortalEntityType> GetFirst4BotCards() => [.. InventoryManager.AvailableUnits.Take(BotCardsCount)];

    /// <summary>The units from the best counter of the target, for the energy spent, to the worst.</summary>
    public static List<MortalEntityType> GetOrderedEffectivenessUnits(
        IEnumerable<MortalEntityType> units, MortalEntityType target, bool removeCustomUnits) =>
    [
        .. (removeCustomUnits ? RemoveCustomUnits(units) : units).OrderBy(unit =>
            Config.UnitsRatioSettings.GetRatio(target, unit) * (1 + StatsManager.GetSettings(unit).Stats.EnergyCost)),
    ];

    /// <summary>
    /// The unit at the effectiveness's place in the order, or the nearest one not yet taken, the worse ones first.
    /// </summary>
    public static MortalEntityType GetEffectiveUnit(
        List<MortalEntityType> currentList, int effectiveness, List<MortalEntityType> orderedUnits)
    {
        var start = ((100 - effectiveness) / 100f * (orderedUnits.Count - 1)).RoundToInt();
        return orderedUnits.Skip(start).Concat(orderedUnits.Take(start).Reverse())
            .FirstOrDefault(unit => !currentList.Contains(unit), orderedUnits[^1]);
    }

    private static IEnumerable<MortalEntityType> RemoveCustomUnits(IEnumerable<MortalEntityType> units) =>
        units.Where(unit => !Config.CustomUnitRules.Contains(unit));
}
