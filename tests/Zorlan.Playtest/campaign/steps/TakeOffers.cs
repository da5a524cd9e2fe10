/*
 * Goes through the daily offers in the shop and checks what each purchase changed. Run decides
 * which offers to take, and Take compares coins and cards from before and after the tap. The date
 * of the visit is kept in this object, so IsDue stays false until the local date changes.
 */
using static PurchasesConfig;

namespace Zorlan.Playtest;

/// <summary>Visits the shop once a day, for all that costs no coins and for cards that the purse can easily bear.</summary>
public sealed class TakeOffers : MenuErrand
{
    /// <summary>Most coins are kept for upgrades.</summary>
    private const int PursePerPrice = 4;

    private DateTime _dayVisited;

    protected override bool IsDue => OffersManager.IsDailyOfferAvailable() && _dayVisited != Time.LocalNow.Date;

    protected override void Run(Campaign campaign, GameDriver game)
    {
        // The day is marked before anything is bought, so a visit that finds nothing affordable
        // counts too.
        _dayVisited = Time.LocalNow.Date;
        game.OpenTab(MenuButtonType.Shop);
        foreach (var offer in game.FindAll<ShopPurchaseDailyOffers>())
        {
            // The purse is read again for each offer, since the one before may have changed it. A
            // price of 100 needs 400 coins, and a price of 0 passes even with an empty purse.
            if (!offer.IsPurchased() && offer.Price * PursePerPrice <= Campaign.Holds(WalletType.Coins))
                Take(campaign, game, offer);
        }

        game.OpenTab(MenuButtonType.Battle);
    }

    private static void Take(Campaign campaign, GameDriver game, ShopPurchaseDailyOffers offer)
    {
        var (coins, cards) = (Campaign.Holds(WalletType.Coins), CountCards());
        game.Tap(offer).WaitUntil(() => offer._purchesedContainer.ActiveSelf, seconds: 20).PassRewardPopups();

        var gained = (Coins: Campaign.Holds(WalletType.Coins) - coins, Cards: CountCards() - cards);
        // Ten cards for 50 coins must give (-50, 10). For a chest, it is only checked that both
        // coins and cards grew.
        if (offer.Purchase is PurchaseDailyOffers)
            campaign.Confirm("cards offered", (-offer.Price, offer.GetPurchaseCount()), gained);
        else if (offer.Purchase is PurchaseAdditiveDailyOffers { RewardType: RewardType.Coins })
            campaign.Confirm("coins offered", (offer.GetPurchaseCount(), 0), gained);
        else
            campaign.Confirm("chest offered", true, gained is { Coins: > 0, Cards: > 0 });
    }

    private static int CountCards() => InventoryManager.AvailableUnits.Sum(InventoryManager.GetUnitCardsCurrentCount);
}
