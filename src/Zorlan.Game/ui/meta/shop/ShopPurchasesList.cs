namespace Zorlan.UI;

/// <summary>A list of shop items, each bound to a record of the catalogue.</summary>
public class ShopPurchasesList<T, P> : ItemsList<T> where T : ShopPurchaseItem where P : PurchasesConfig.PurchaseBase
{
    public T CreatePurchase(P purchase)
    {
        var item = InstantiateItem();
        item.Init(purchase);
        return item;
    }

    /// <summary>Shows the day's saved offers of one row. One that the row's records do not know is skipped.</summary>
    protected void CreateSavedOffers(List<P> records, bool additive)
    {
        ClearItems();
        foreach (var saved in Storages.Get<ShopStorage>().Data.DailyOfferDatas)
        {
            if (saved.IsAdditive == additive && GetPurchaseById(records, saved.PurchaseId) is { } purchase)
                CreatePurchase(purchase);
        }

        SetListSizeLikeContent();
    }

    private static P? GetPurchaseById(List<P> records, string id) => records.Find(record => record.PurchaseID == id);
}
