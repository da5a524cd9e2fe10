/*
 * Fills the main row with saved offers not flagged additive, matched against Purchases.
 */
using static PurchasesConfig;

namespace Zorlan.UI;

public sealed class ShopPurchasesDailyOffersList : ShopPurchasesList<ShopPurchaseDailyOffers, PurchaseDailyOffers>
{
    public void CreatePurchasesList(PurchasesGroupDailyOffers group) => CreateSavedOffers(group.Purchases, additive: false);
}
