/*
 * Works out a level for each unit type the bot may field and keeps it in _botCardsLevels.
 * UpdateBotCards starts from the player's levels or, with bot progression on, from those
 * CalculateBotUpgrades has just put in _botUpgradedCards, and then passes them through Adapt. The
 * comparisons of player and bot go through SumCardLevels, which runs UpdateBotCards again, so
 * merely asking for one replaces the stored levels.
 */
namespace Zorlan.Managers;

// The level of each of the bot's cards.
public static partial class DifficultyManager
{
    /// <summary>
    /// Keys both dictionaries, so two enum names must not share a value: ToDictionary throws on a
    /// repeated key.
    /// </summary>
    private static readonly MortalEntityType[] AllTypes = Enum.GetValues<MortalEntityType>();

    internal static Dictionary<MortalEntityType, int> _botCardsLevels = [];
    private static Dictionary<MortalEntityType, int> _botUpgradedCards = [];

    /// <summary>
    /// Throws for any type until UpdateBotCards has filled the dictionary.
    /// </summary>
    public static int GetBotUnitCurrentUpgradeLevel(MortalEntityType unitType) => _botCardsLevels[unitType];

    /// <summary>Draws the bot's card levels for the coming battle.</summary>
    public static void UpdateBotCards()
    {
        if (Config.UseBotProgression)
            CalculateBotUpgrades();

        var levelMod = GetCurrentDifficultyData().MinMaxUnitLevelMod;
        _botCardsLevels = AllTypes.ToDictionary(type => type, type =>
        {
            var level = Config.UseBotProgression ? _botUpgradedCards[type] : PlayerLevel(type);
            // Fixed difficulty skips the adjustments; the floor of 1 is needed because Adapt can
            // return less.
            return Math.Max(Bot.BotFixedDifficulty.Enabled ? level : Adapt(type, level, levelMod), 1);
        });
    }

    public static void CalculateBotUpgrades()
    {
        // Starts each type at the player's level, so types that the chosen branch leaves out still
        // have an entry.
        _botUpgradedCards = AllTypes.ToDictionary(type => type, PlayerLevel);
        var tutorial = Services.Locations.IsTutorialLevels();
        // Tutorial levels use the castle's targets whatever else is enabled; elsewhere the fixed
        // table goes before card effectiveness.
        if (!tutorial && Bot.BotFixedDifficulty.Enabled)
        {
            UpgradeByFixedTable(Bot.BotFixedDifficulty.CardsProgression);
        }
        else if (tutorial || !Bot.BotCardEffectiveness.Enabled)
        {
            UpgradeByCastle();
        }
        else
        {
            // Pairs by position: deck levels 5 and 3 go to the first and second predicted cards.
            // Zip stops at the shorter list.
            foreach (var (botCard, deckCard) in BotsManager.PredictSmartBotCards().Zip(InventoryManager.GetDeckUnits()))
                _botUpgradedCards[botCard] = PlayerLevel(deckCard);
        }
    }

    /// <summary>
    /// Above 0 when the player is ahead: sums of 10 and 12 give -2 here and a ratio of 1.2 in the
    /// method below.
    /// </summary>
    public static int GetPlayerVSEnemyCardsLevelsDiff()
    {
        if (!Bot.BotCardEffectiveness.Enabled || !Bot.BotTrophies.Enabled)
            return 0;

        var (user, enemy) = SumCardLevels();
        return user - enemy;
    }

    public static float GetEnemyVSPlayerCardLevelsRatio()
    {
        var (user, enemy) = SumCardLevels();
        return user > 0 ? (float)enemy / user : 1;
    }

    private static int PlayerLevel(MortalEntityType type) => InventoryManager.GetUnitCurrentUpgradeLevel(type);

    private static int Adapt(MortalEntityType type, int level, Vector2 levelMod)
    {
        // Rubber takes precedence over fake upgrades. At level 6, an index of 1.5 with a step of 2
        // takes off 3 and leaves 3.
        if (Bot.BotRubber.Enabled)
            level = Math.Max(level - (BotSave.CurrentRubberIndex * Bot.BotRubber.BotDecreaseCardLevelByStep).RoundToInt(), 1);
        else if (Config.UseFakeUpgrades)
            level -= StatsManager.GetUnitOverpoweredLevels(type);

        // The cast cuts toward zero, so a roll of 1.7 adds 1 and one of -0.6 changes nothing.
        return Config.UseAdaptiveDifficulty ? level + (int)levelMod.RandomMinMax() : level;
    }

    private static void UpgradeByFixedTable(SmartBotCardFixedDifficulty.CardsLevelByCastleProgression table)
    {
        if (LevelsManager.IsJourneyLevel())
        {
            var band = table.GetCurrentCardsLevelData(AllTypes.Length);
            // Each type gets its own roll within the band, whereas other levels set only the
            // predicted cards.
            foreach (var type in AllTypes)
                _botUpgradedCards[type] = Dice.Shared.Range(band.MinCardLevel, band.MaxCardLevel);
            return;
        }

        var cards = BotsManager.PredictSmartBotCards();
        foreach (var (card, level) in cards.Zip(table.GetCardsLevels(cards)))
            _botUpgradedCards[card] = level;
    }

    /// <summary>Each card climbs from this castle's target level to the next one's as the castle is built.</summary>
    private static void UpgradeByCastle()
    {
        var next = CastlesManager.GetCastleData(CastlesManager.GetCurrentCastleIndex() + 1).BotCardDatas;
        var progress = CastlesManager.GetCastleBuildProgress(0);
        foreach (var card in CastlesManager.GetCurrentCastleData().BotCardDatas)
        {
            var playerLevel = PlayerLevel(card.UnitType);
            // A card missing from the next castle's list heads for the player's own level instead.
            var end = next.Where(data => data.UnitType == card.UnitType).Select(data => data.TargetLevel)
                .FirstOrDefault(playerLevel);
            // From a target of 4 to one of 8 at progress 0.25, the level is 5.
            var level = ((end - card.TargetLevel) * progress + card.TargetLevel).RoundToInt();
            _botUpgradedCards[card.UnitType] = Config.ClampBotMinLevelByUserMaxLevel ? Math.Max(level, playerLevel) : level;
        }
    }

    /// <summary>
    /// The summed levels of the player's deck and of the cards that face it. The bot's levels are drawn afresh.
    /// </summary>
    private static (int User, int Enemy) SumCardLevels()
    {
        var botCards = BotsManager.PredictSmartBotCards();
        UpdateBotCards();
        // Dropping whole pairs keeps both sums over the same number of cards.
        var pairs = InventoryManager.GetDeckUnits().Zip(botCards)
            .Where(pair => InventoryManager.IsUnitAvailable(pair.First)).ToList();
        return (pairs.Sum(pair => PlayerLevel(pair.First)), pairs.Sum(pair => _botCardsLevels[pair.Second]));
    }
}
