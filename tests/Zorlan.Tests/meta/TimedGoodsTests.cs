/*
 * Checks how mission energy and daily offers change with the calendar. Each chain acts in one Run,
 * moves the clock with Later and looks again in the next Run, so a result has to survive in the
 * player's save. The offer tests refresh before they look, since the refresh decides whether saved
 * offers are kept or drawn again.
 */
using static Zorlan.Tests.MetaSteps;
using Zorlan.Playtest;

namespace Zorlan.Tests;

/// <summary>Mission energy and the daily offers.</summary>
public class TimedGoodsTests
{
    /// <summary>
    /// Read anew at each use, because a refresh or a restart can put another list in the storage.
    /// </summary>
    private static List<ShopStorage.DailyOfferData> Offers => Storages.Get<ShopStorage>().Data.DailyOfferDatas;

    /// <summary>
    /// Two purchases of 4 take 10 points to 2, and the third is refused. Seventy minutes return two
    /// points and leave 10 minutes towards the next, so about 1200 seconds remain. A clock set back
    /// takes nothing away. A century fills the energy only to 10, where the timer reads -1, and
    /// spending from full starts a whole 1800 seconds.
    /// </summary>
    [Fact]
    public void Energy_returns_a_point_each_half_hour_and_keeps_the_rest_of_the_time() => InMenu()
        .Run(game => Assert.Equal([true, true, false], Enumerable.Range(0, 3).Select(_ => MissionEnergyManager.TryBuy(4))))
        .Later(minutes: 70).Run(game =>
        {
            Assert.Equal(4, Wallet(WalletType.MissionEnergy));
            Assert.InRange(MissionEnergyManager.NextEnergyUpdateSeconds(true), 1180, 1200);
        })
        .Later(days: -3).Run(game => Assert.Equal(4, Wallet(WalletType.MissionEnergy)))
        .Later(days: 36_500).Run(game =>
        {
            Assert.Equal((10, -1), (Wallet(WalletType.MissionEnergy), MissionEnergyManager.NextEnergyUpdateSeconds(true)));
            MissionEnergyManager.TryBuy(5);
            Assert.Equal(1800, MissionEnergyManager.NextEnergyUpdateSeconds(true));
        });

    [Fact]
    public void Offers_stay_taken_for_the_day_and_renew_after_midnight() => InMenu(castle: 3)
        .Run(game =>
        {
            OffersManager.Refresh();
            Assert.Equal([true, true, false, false, false, false], Offers.Select(offer => offer.IsAdditive));
            Assert.Distinct(Offers.Select(offer => offer.PurchaseId));
            Offers[2].IsPurchased = true;
            Storages.Save<ShopStorage>();
        })
        .Later(hours: 14).Run(game => Assert.True(IsTakenAfterRefresh()))
        .Later(hours: 2).Run(game => Assert.False(IsTakenAfterRefresh()));

    /// <summary>
    /// A draw from 09:30 the day before is kept and one from 08:30 is not, so the cut lies between
    /// them; a date in the future counts as fresh. An unreadable date or an id that is not on sale
    /// drops the offer.
    /// </summary>
    [Theory]
    [InlineData("2030-03-04T08:00:00", "zorlan.offer.coins", true)]
    [InlineData("2030-03-03T09:30:00", "zorlan.offer.coins", true)]
    [InlineData("2030-03-03T08:30:00", "zorlan.offer.coins", false)]
    [InlineData("2031-03-04T10:00:00", "zorlan.offer.coins", true)]
    [InlineData("2030-03-04T08:00:00", "withdrawn", false)]
    [InlineData("some day", "zorlan.offer.coins", false)]
    public void Saved_offers_are_kept_only_when_fresh_and_on_sale(string drawnAt, string id, bool kept) => InMenu(castle: 1)
        .With(Saves.Of<ShopStorage>(shop => shop.Data = new()
        {
            DailyOfferLastUpdate = drawnAt,
            DailyOfferDatas = [new(id) { IsAdditive = true, IsPurchased = true }],
        }))
        .Run(game => Assert.Equal(kept, IsTakenAfterRefresh()));

    private static bool IsTakenAfterRefresh()
    {
        OffersManager.Refresh();
        return Offers.Exists(offer => offer.IsPurchased);
    }
}
