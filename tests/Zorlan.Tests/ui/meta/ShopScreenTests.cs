/*
 * Buys daily offers in the shop and checks the wallet, the cards and the saved state of the
 * offers. The tests set up the configuration or the stored offers first and open the shop
 * afterwards, because the lists are built from them. OpenShop then returns the offers in row
 * order, which the indexes in the tests rely on.
 */
using static PurchasesConfig;
using static Zorlan.Playtest.MenuSaves;
using static Zorlan.Tests.MetaSteps;
using Zorlan.Desktop;
using Zorlan.Playtest;

namespace Zorlan.Tests;

public class ShopScreenTests
{
    private static List<ShopStorage.DailyOfferData> SavedOffers => Storages.Get<ShopStorage>().Data.DailyOfferDatas;

    /// <summary>
    /// Three sessions share one save: the first buys two offers, the second still finds them taken,
    /// and the third, 24 hours later, finds them free again.
    /// </summary>
    [Fact]
    public void Offers_are_paid_once_and_stay_taken_until_the_next_day() => AtCastle(1)
        .With(Saves.Wallet(coins: 1500))
        .Run(game =>
        {
            SellCardsFor(CostType.Coins);
            var offers = OpenShop(game);
            game.Tap(offers[1]);
            Assert.True(game.IsInputLocked());

            // The repeated tap on offer 1 must not charge again, and offer 2 is locked. Offers 1
            // and 0 are bought for 1000 together, which leaves 500 of 1500.
            game.Tap(offers[1]).Tap(offers[2]).Tap(offers[0]).Seconds(3);
            Assert.Equal(500, Wallet(WalletType.Coins));
            Assert.Equal([10, 10, 0, 0], offers.Select(CardsOwned));
            Assert.True(offers[2]._lockedContainer.ActiveSelf);
        })
        .Run(game => Assert.Equal([true, true, false, false], OpenShop(game).Select(offer => offer.IsPurchased())))
        .Later(hours: 24)
        .Run(game => Assert.DoesNotContain(OpenShop(game), offer => offer.IsPurchased()));

    [Fact]
    public void An_advert_offer_is_taken_only_once_the_advert_has_paid() => AtCastle(1).WithAdverts().Run(game =>
    {
        SellCardsFor(CostType.Ads);
        var offers = OpenShop(game);
        // The first offer shows no advert mark even though its cost type is Ads too, so the test
        // uses the second.
        Assert.Equal([false, true, true, true], offers.Select(offer => offer._rvContainer.ActiveSelf));

        game.Tap(offers[1]).WaitFor<AdvertPlacard>();
        // Closed before its time is up, the advert pays nothing and the offer stays open for
        // another try.
        game.TapText("Close").Seconds(2);
        Assert.Equal((false, 0), (offers[1].IsPurchased(), CardsOwned(offers[1])));

        game.Tap(offers[1]).Seconds(PlacardAdverts.RewardedSeconds + 4);
        Assert.Equal((true, 10, false), (offers[1].IsPurchased(), CardsOwned(offers[1]), game.IsInputLocked()));
    });

    [Fact]
    public void A_saved_offer_in_the_wrong_row_is_skipped() => AtCastle(1).Run(game =>
    {
        // Fills the stored offers first, so that there is a last one to spoil.
        OffersManager.UpdateStorage();
        SavedOffers[^1].IsAdditive = true;
        // The spoiled offer drops out of its own row, 4 - 1 = 3, and must not turn up in the
        // additive row, which keeps its two.
        Assert.Equal(3, OpenShop(game).Count);
        Assert.Equal(2, game.Find<ShopPurchasesAdditiveDailyOffersList>().GetItems().Count);
    });

    /// <summary>
    /// Changes the loaded configuration itself, so it has to run before the shop is opened.
    /// </summary>
    private static void SellCardsFor(CostType costType) =>
        Configs.Get<PurchasesConfig>().DailyOffersPurchasesGroup.Purchases.ForEach(offer => offer.CostType = costType);

    private static List<ShopPurchaseDailyOffers> OpenShop(GameDriver game) =>
        game.OpenTab(MenuButtonType.Shop).Find<ShopPurchasesDailyOffersList>().GetItems();

    private static int CardsOwned(ShopPurchaseDailyOffers offer) =>
        InventoryManager.GetUnitCardsCurrentCount(offer._card.GetEntityType());
}
