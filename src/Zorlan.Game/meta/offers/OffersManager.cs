using System.Globalization;

namespace Zorlan.Managers;

/// <summary>Decides once a day which offers the shop has on sale.</summary>
public static class OffersManager
{
    /// <summary>Unit-card offers a day.</summary>
    public const int MAX_OFFERS = 4;

    private const int MinAvailableUnits = 3;
    private const string SortableDateFormat = "s";

    private static PurchasesConfig.PurchasesGroupDailyOffers Catalogue =>
        Configs.Get<PurchasesConfig>().DailyOffersPurchasesGroup;

    private static ShopStorage.ShopStorageData Save => Storages.Get<ShopStorage>().Data;

    public static bool IsDailyOfferAvailable() => InventoryManager.AvailableUnits.Count >= MinAvailableUnits;

    public static void Refresh()
    {
        if (IsDailyOfferAvailable() && (!IsSameDay() || !Save.DailyOfferDatas.TrueForAll(IsInCatalogue)))
            UpdateStorage();
    }

    public static void UpdateStorage()
    {
        Save.DailyOfferLastUpdate = TimesManager.DateTimeNow().ToString(SortableDateFormat, CultureInfo.InvariantCulture);
        UpdateOffers();
    }

    public static void UpdateOffers()
    {
        var offers = Save.DailyOfferDatas;
        offers.Clear();
        foreach (var purchase in Catalogue.AdditivePurchases)
            offers.Add(new ShopStorage.DailyOfferData(purchase.PurchaseID) { IsAdditive = true });

        int full = offers.Count + MAX_OFFERS;
        List<MortalEntityType> candidates = [.. InventoryManager.AvailableUnits];
        while (offers.Count < full && candidates.Count > 0)
        {
            if (TryGetUnit(candidates, out string purchaseId))
                offers.Add(new ShopStorage.DailyOfferData(purchaseId));
        }

        Storages.Save<ShopStorage>();
    }

    /// <summary>Takes a random unit out of the candidates and looks for its offer.</summary>
    public static bool TryGetUnit(List<MortalEntityType> candidates, out string purchaseId)
    {
        var unit = Dice.Shared.Pick(candidates);
        candidates.Remove(unit);
        return HasUnitPurchase(unit, out purchaseId);
    }

    /// <summary>Looks among the offers of the highest tier that the player has reached.</summary>
    public static bool HasUnitPurchase(MortalEntityType unit, out string purchaseId)
    {
        int tier = Catalogue.Purchases.Select(offer => offer.Tier)
            .Where(offerTier => offerTier <= TiersManager.GetCurrentTier())
            .DefaultIfEmpty(-1)
            .Max();
        var purchase = Catalogue.Purchases.Find(offer => offer.EntityType == unit && (offer.Tier < 0 || offer.Tier == tier));
        purchaseId = purchase?.PurchaseID ?? "";
        return purchase is not null;
    }

    /// <summary>
    /// A day ends when the hour has wrapped around midnight, or after 24 hours at the latest. A time earlier than the stamp (the
    /// clock was set back, summer time ended, the player flew west) is never a new day, and the stamp stays as it is: the day
    /// ends only once the clock has come back past it.
    /// </summary>
    private static bool IsSameDay()
    {
        if (!DateTime.TryParse(Save.DailyOfferLastUpdate, CultureInfo.InvariantCulture, out var stored))
            return false;

        var now = TimesManager.DateTimeNow();
        return now < stored || (now.Hour >= stored.Hour && (now - stored).TotalDays < 1);
    }

    private static bool IsInCatalogue(ShopStorage.DailyOfferData saved) =>
        Catalogue.Purchases.Exists(offer => offer.PurchaseID == saved.PurchaseId)
        || Catalogue.AdditivePurchases.Exists(offer => offer.PurchaseID == saved.PurchaseId);
}
