/*
 * Gives unit cards to the player. RollPack fills packs and SpreadBundle fills bundles; both yield
 * a count for each unit, which Collect adds through AddCards and describes for the popup. Collect
 * leaves saving to its callers, which save once after the last pack or bundle, in ShowOpened or
 * AddBundles. SimulateCardsPackOpen stops after the roll, so the player's counts stay as they are.
 */
namespace Zorlan.Managers;

// Collecting cards, from packs (rolled from the pack table) and from loose bundles (a number of cards to spread).
public static partial class InventoryManager
{
    public const int LEVEL_REWARD_WIN_CARD_PACK_CODE = 41;
    public const int LEVEL_REWARD_LOSE_CARD_PACK_CODE = 40;
    public const int REWARDED_AD_CARD_PACK_CODE = 41;
    /// <summary>
    /// ChestsManager also looks up the lose bonus chest by this code, so it should match the
    /// PackCode of a chest kind; an unknown code falls back to kind 0.
    /// </summary>
    public const int LEVEL_LOSE_BONUS_CARD_PACK_CODE = 1;

    private static readonly Int2 BundleKindLimits = new(2, 9);

    /// <summary>What one pack or bundle held, for the popup that opens it.</summary>
    public sealed record OpenedCardsPackData(int TierIndex, int PackIndex, Dictionary<MortalEntityType, int> Cards);

    public static int GetUnitCardsCurrentCount(MortalEntityType unit) => GetEntitySave(unit).CardsCount;

    public static int GetUnitCardsLastCount(MortalEntityType unit) => GetEntitySave(unit).LastCardsCount;

    public static int GetUnitAllReceivedCardsCount(MortalEntityType unit) => GetEntitySave(unit).AllReceivedCardsCount;

    /// <summary>Notes the count that the screens will animate from.</summary>
    public static void UpdateLastCardsCount(MortalEntityType unit)
    {
        var save = GetEntitySave(unit);
        save.LastCardsCount = save.CardsCount;
        Storages.Save<InventoryStorage>();
    }

    public static void AddCards(MortalEntityType unit, int count)
    {
        // The snapshot has to come before the addition: from 10 cards, adding 5 leaves 10 as the
        // last count and 15 as the current one. Saving the new counts is left to the caller.
        UpdateLastCardsCount(unit);
        var save = GetEntitySave(unit);
        save.CardsCount = save.CardsCount.AddUnchecked(count);
        save.AllReceivedCardsCount = save.AllReceivedCardsCount.AddUnchecked(count);
        GameEvents.OnCardsCollected.Invoke(unit, save.AllReceivedCardsCount);
    }

    public static void AddAndOpenCards(int count, int packCode, Action? onClosed = null) =>
        AddAndOpenCards([count], packCode, onClosed);

    public static void AddAndOpenCards(IReadOnlyList<int> counts, int packCode, Action? onClosed = null) =>
        ShowOpened([.. counts.Select(count => Collect(packCode, SpreadBundle(count)))], onClosed);

    /// <summary>Gives the cards without the popup that would open them.</summary>
    public static void AddBundles(IReadOnlyList<int> counts, int packCode)
    {
        foreach (int count in counts)
            Collect(packCode, SpreadBundle(count));
        Storages.Save<InventoryStorage>();
    }

    public static void AddCardsPack(int packCode, Action? onClosed = null) => AddCardsPack([packCode], onClosed);

    public static void AddCardsPack(IReadOnlyList<int> packCodes, Action? onClosed = null) =>
        ShowOpened([.. packCodes.Select(code => Collect(code, RollPack(CardPacksHelper.GetCardPack(code))))], onClosed);

    /// <summary>Rolls the contents of a pack without giving them to the player.</summary>
    public static Dictionary<MortalEntityType, int> SimulateCardsPackOpen(int tier, int packIndex) =>
        RollPack(CardPacksHelper.GetCardPack(tier, packIndex));

    private static Dictionary<MortalEntityType, int> RollPack(MetaConfig.CardsPackData pack)
    {
        Dictionary<MortalEntityType, int> cards = [];
        var candidates = AvailableUnits.Distinct().ToList();
        // Capped by the units at hand, so a draw of 4 with 3 units gives 3 and Pick does not meet
        // an empty list. Distinct and Remove make each pick a new unit, so every turn of the loop
        // adds a kind.
        int kinds = Math.Min(pack.TypesCountMinMax.RandomMinMax(), candidates.Count);
        while (cards.Count < kinds)
        {
            var unit = Dice.Shared.Pick(candidates);
            candidates.Remove(unit);
            cards[unit] = Services.Locations.IsTutorialLevels()
                ? Config.SecondLevelCardsPackCount
                : pack.UnitsOfEachTypeCountMinMax.RandomMinMax();
        }

        return cards;
    }

    private static Dictionary<MortalEntityType, int> SpreadBundle(int count)
    {
        // The tutorial goes on to upgrade the Knight, so its chest must not be left to chance.
        List<MortalEntityType> candidates =
            Services.Tutorial.GetActiveTutorial() is ChestsTutorial ? [MortalEntityType.Knight] : AvailableUnits;

        int kindLimit = BundleKindLimits.RandomMinMax();
        Dictionary<MortalEntityType, int> cards = [];
        for (int i = 0; i < count; i++)
        {
            var unit = Dice.Shared.Pick(candidates);
            // Once the limit of kinds is reached, the remaining cards go just to units already in
            // the bundle. With 5 cards and a limit of 2, picks A, A, B close the list and the last
            // two go to A or B, so the counts still add up to 5.
            if (!cards.TryAdd(unit, 1))
                cards[unit]++;
            else if (cards.Count == kindLimit)
                candidates = [.. cards.Keys];
        }

        return cards;
    }

    private static OpenedCardsPackData Collect(int packCode, Dictionary<MortalEntityType, int> cards)
    {
        foreach (var (unit, count) in cards)
            AddCards(unit, count);
        // Follows the additions, so listeners find the new counts in place. It fires even when the
        // bundle was empty.
        GameEvents.OnCardsPackCollected.Invoke(packCode);
        CardPacksHelper.UnpackCardsCode(packCode, out int tier, out int packIndex);
        return new OpenedCardsPackData(tier, packIndex, cards);
    }

    private static void ShowOpened(List<OpenedCardsPackData> opened, Action? onClosed)
    {
        // The cards were already added while the list was being built, so the popup just shows
        // them and closing it gives nothing more.
        Services.UI.ShowPopup<CardsRewardUI>(onClosed).Init(opened);
        Storages.Save<InventoryStorage>();
        GameEvents.OnCardsCountChanged.Invoke();
    }
}
