/*
 * Fills the extra offers' row with saved offers flagged additive, matched by id against
 * AdditivePurchases.
 */
using static PurchasesConfig;

namespace Zorlan.UI;

public sealed class ShopPurchasesAdditiveDailyOffersList : ShopPurchasesList<ShopPurchaseDailyOffers, PurchaseAdditiveDailyOffers>
{
    public void CreatePurchasesList(PurchasesGroupDailyOffers group) =>
        CreateSavedOffers(group.AdditivePurchases, additive: true);
}
