namespace Zorlan.Managers;

/// <summary>The player's unit cards: which units are available, the deck and the hand, cards, upgrades and spell uses.</summary>
public static partial class InventoryManager
{
    /// <summary>Why an item changed, for analytics. The numbers match the publisher's.</summary>
    public enum ItemFlowReason
    {
        RewardedVideoAd = 0,
        InterstitialAd = 1,
        Progression = 3,
        Obsolete = 4,
        Other = 5,
    }

    private const int DeckSize = 4;
    private const int FirstLevelWithPreviews = 4;

    private static readonly MortalEntityType[] DefaultDeck =
        [MortalEntityType.Knight, MortalEntityType.Archer, MortalEntityType.Mammoth, MortalEntityType.Catapult];

    private static readonly List<MortalEntityType> _hand = [];
    private static List<MortalEntityType>? _availableUnits;

    static InventoryManager()
    {
        ServicesEvents.OnInit += UpdatePlayerCards;
        GameEvents.OnMortalEntityCardReceived += UpdatePlayerCards;
        GameEvents.OnCastlePartCompleted += UpdatePlayerCards;
    }

    public static List<MortalEntityType> AllUnits => Config.AllUnits;

    public static List<MortalEntityType> AvailableUnits => _availableUnits ??= FindAvailableUnits();

    public static List<MortalEntityType> PlayerUnitsCopy => [.. _hand];

    public static bool DeckSelectAvailable => Config.DeckSelectAvailable;

    private static MetaConfig Config => Configs.Get<MetaConfig>();

    private static InventoryStorage.InventoryStorageData Save => Storages.Get<InventoryStorage>().Data;

    /// <summary>Makes a new list, because callers unlock units while they walk the old one.</summary>
    public static void UpdateAvailableUnits() => _availableUnits = FindAvailableUnits();

    public static bool IsUnitUnlocked(MortalEntityType unit) => GetEntitySave(unit).IsUnlocked;

    public static bool IsUnitAvailable(MortalEntityType unit) =>
        IsUnitUnlocked(unit) || IsUnitAvailableAtLevel(unit, Services.Game.Level - EngineConstants.LEVEL_INDEXING_STARTS_FROM);

    public static bool IsUnitAvailableAtLevel(MortalEntityType unit, int levelIndex) =>
        AllUnits.Contains(unit) && GetUnitUnlockData(unit).UnlockInfo.IsReached(levelIndex);

    /// <summary>All zero, which means available from the start, for a unit without a record.</summary>
    public static MetaConfig.UnitUnlockData GetUnitUnlockData(MortalEntityType unit) =>
        Array.Find(Config.UnitUnlockDatas, data => data.EntityType == unit);

    public static int GetUnitUnlockBase(MortalEntityType unit) => GetUnitUnlockData(unit).UnlockInfo.UnlockBase;

    public static int GetUnitUnlockIndex(MortalEntityType unit) => GetUnitUnlockData(unit).UnlockInfo.UnlockIndex;

    public static void UnlockUnit(MortalEntityType unit)
    {
        var save = GetEntitySave(unit);
        save.IsUnlocked = true;
        if (Configs.Get<RemoteGameConfig>().TryGetRemoteGameParams(out var remote) && remote.IsAverageLevelForNewUnits())
            save.UpgradeLevel = AverageUnitsLevel().CeilToInt();

        Storages.Get<StatisticStorage>().Statistic.LastCardUnlockLevel = Services.Game.Level;
        Storages.Save<StatisticStorage>();
        Storages.Save<InventoryStorage>();
        GameEvents.OnMortalEntityCardReceived.Invoke(unit);
    }

    public static bool ShouldShowPreview(MortalEntityType unit) =>
        Services.Game.Level >= FirstLevelWithPreviews && !GetEntitySave(unit).PreviewShowed && IsUnitAvailable(unit);

    public static void UnitPreviewShowed(MortalEntityType unit)
    {
        GetEntitySave(unit).PreviewShowed = true;
        Storages.Save<InventoryStorage>();
    }

    public static bool ShouldShowDeckSelectUI() => DeckSelectAvailable && AvailableUnits.Count > DeckSize;

    public static List<MortalEntityType> GetDeckUnits() => Save.EntitiesDeck;

    /// <summary>The units that the player can draw in this battle.</summary>
    public static List<MortalEntityType> GetPlayerHandUnits() => _hand;

    /// <summary>The available units that are not in the hand.</summary>
    public static List<MortalEntityType> GetReadyUnits() => [.. AvailableUnits.Except(_hand)];

    public static int GetHandCardsMaxCount() => DeckSize;

    public static void ChangeDeckCard(MortalEntityType oldCard, MortalEntityType newCard)
    {
        int slot = Save.EntitiesDeck.IndexOf(oldCard);
        if (slot >= 0)
            Save.EntitiesDeck[slot] = newCard;
        Storages.Save<InventoryStorage>();
        UpdatePlayerCards();
    }

    public static void SelectCard(MortalEntityType unit)
    {
        _hand.Add(unit);
        GameEvents.OnCardAddedToHand.Invoke(unit);
    }

    /// <summary>Without deck selection the hand stays empty until the choice before the battle fills it.</summary>
    public static void UpdatePlayerCards()
    {
        _hand.Clear();
        if (DeckSelectAvailable)
        {
            if (Save.EntitiesDeck.Count != DeckSize)
            {
                Save.EntitiesDeck = [.. DefaultDeck];
                Storages.Save<InventoryStorage>();
            }

            _hand.AddRange(Save.EntitiesDeck.Where(IsUnitAvailable));
        }

        UpdateAvailableUnits();
    }

    /// <summary>Made on first look-up, and written with the next save of the inventory.</summary>
    public static InventoryStorage.MortalEntitySave GetEntitySave(MortalEntityType unit)
    {
        // The rolls that a loaf breaks into share its cards and its level.
        if (unit == MortalEntityType.MiniBread)
            unit = MortalEntityType.Bread;

        var saves = Save.EntitySaves;
        foreach (var save in saves)
        {
            if (save.EntityType == unit)
                return save;
        }

        saves.Add(new InventoryStorage.MortalEntitySave(unit));
        return saves[^1];
    }

    private static List<MortalEntityType> FindAvailableUnits()
    {
        var level = Services.Scene.IsGameScene && LevelSequence.Instance.Exists() ? LevelSequence.Instance : null;
        List<MortalEntityType> units;
        if (level is not null && level.IsPlayerCardsOverrided())
            units = [.. level.GetPlayerUnits() is { Length: > 0 } own ? own.AsEnumerable() : AllUnits];
        else
            units = AllUnits.FindAll(IsUnitAvailable);

        foreach (var excluded in level?.GetExcludedPlayerUnits() ?? [])
            units.Remove(excluded);
        return units;
    }
}
