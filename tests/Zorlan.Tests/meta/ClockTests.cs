using System.Globalization;
using static Zorlan.Managers.InvasionsManager;
using static Zorlan.Tests.MetaSteps;
using ChestState = Zorlan.Managers.ChestsManager.ChestState;
using Zorlan.Playtest;

namespace Zorlan.Tests;

/// <summary>Every wait that is measured on the calendar, with the clock set back and pushed far ahead.</summary>
public class ClockTests
{
    private const int TwoHourChest = 3;
    private const int Hour = 3600;
    private const int Day = 24 * Hour;

    /// <summary>The seconds that starting the game and reaching the menu may take.</summary>
    private const int Slack = 60;

    private static ChestsManager.RvTimer Adverts => ChestsManager.ChestSpeedUpRvTimer;
    private static ChestsManager.ChestData Chest => ChestsManager.GetChestDatas()[0];
    private static List<ShopStorage.DailyOfferData> Offers => Storages.Get<ShopStorage>().Data.DailyOfferDatas;
    private static int BarLifetime => Configs.Get<InvasionsConfig>().BarUpdateTime;

    [Theory]
    [InlineData(-1)]
    [InlineData(-24)]
    [InlineData(-24 * 365)]
    [InlineData(24 * 3652)]
    public void A_clock_set_back_pays_nothing_and_every_wait_runs_on_from_the_new_time(double hours)
    {
        var play = InMenu(castle: 3).Run(_ => StartEveryWait());
        play = hours < 0
            ? play.Later(hours: hours).Run(_ => AssertEveryWaitStartsAgain()).Later(hours: 25)
            : play.Later(hours: hours);
        play.Run(game => AssertEveryWaitIsOver(game, barRanFor: hours < 0 ? 25 * Hour : 0));
    }

    [Fact]
    public void The_free_coins_and_chest_are_not_given_again_when_the_clock_goes_back_an_hour() => MenuSaves.AtCastle(1)
        .Run(game =>
        {
            int coins = Wallet(WalletType.Coins);
            Assert.Equal([true, true], TakeTheFreeOffers(game));
            Assert.True(Wallet(WalletType.Coins) > coins);
        })
        .Later(hours: -1).Run(game =>
        {
            int coins = Wallet(WalletType.Coins);
            Assert.Equal([true, true], TakeTheFreeOffers(game));
            Assert.Equal(coins, Wallet(WalletType.Coins));
        });

    [Fact]
    public void The_raid_bar_and_mission_energy_count_from_now_after_the_clock_went_back_a_year() => InMenu(castle: 3)
        .With(Saves.Of<InvasionsStorage>(raids => raids.Data.InvasionsStarted = true))
        .Run(_ => MissionEnergyManager.TryBuy(10))
        .Later(days: -365).Run(game =>
        {
            string shown = game.Tap<InvasionsButton>().Seconds(1).Find<InvasionsUI>()._updateTimerText.Text;
            Assert.StartsWith($"New rewards in {(BarLifetime / Hour) - 1}h 59m", shown);
        })
        .Later(minutes: 31).Run(_ => Assert.Equal(1, Wallet(WalletType.MissionEnergy)));

    [Theory]
    [InlineData("1970-01-01T00:00:00Z", long.MaxValue)]
    [InlineData("1970-01-01T00:00:00Z", long.MinValue)]
    [InlineData("2030-03-04T09:00:00Z", long.MaxValue)]
    [InlineData("2030-03-04T09:00:00Z", long.MinValue)]
    [InlineData("9999-12-31T23:00:00Z", 0)]
    [InlineData("9999-12-31T23:00:00Z", long.MaxValue)]
    public void No_date_and_no_saved_time_makes_a_screen_throw(string date, long stamp) => InMenu(castle: 3)
        .With(EveryStampAt(stamp))
        .At(DateTimeOffset.Parse(date, CultureInfo.InvariantCulture))
        .Run(game =>
        {
            var chest = Chest;
            game.OpenTab(MenuButtonType.Shop).Seconds(2).OpenTab(MenuButtonType.Battle);
            game.Tap<InvasionsButton>().Seconds(2).Tap(game.Find<InvasionsUI>()._closeButton);
            game.Tap(game.Find<ChestItem>()).Seconds(2);
            Assert.InRange(MissionEnergyManager.NextEnergyUpdateSeconds(true), -1, MissionEnergyManager.ENERGY_REFILL_TIME_IN_S);
            Assert.InRange(GetBarRemainingTime(), long.MinValue, BarLifetime);
            Assert.InRange(GetCycleUpdateTimer(), 0, GetUpdateCycleTime());
            Assert.InRange(Adverts.GetRvTimer(), long.MinValue, Adverts.GetRvReloadTime());
            Assert.InRange(chest.GetOpenTime(), 0, chest.GetSettings().OpenTime);
        });

    private static void StartEveryWait()
    {
        OffersManager.Refresh();
        Offers[0].IsPurchased = true;
        Storages.Save<ShopStorage>();
        MissionEnergyManager.TryBuy(5);
        ChestsManager.AddNewChest(TwoHourChest)!.StartOpen();
        Adverts.RvShowed();
        UpdateInvasions(force: true);
        NewInvasionsPresented();
        AddInvasionPoints(10);
    }

    /// <summary>Nothing is paid, and no countdown reads longer than its own period.</summary>
    private static void AssertEveryWaitStartsAgain()
    {
        Assert.True(IsTakenAfterRefresh());
        Assert.Equal(5, Wallet(WalletType.MissionEnergy));
        const int Refill = MissionEnergyManager.ENERGY_REFILL_TIME_IN_S;
        Assert.InRange(MissionEnergyManager.NextEnergyUpdateSeconds(true), Refill - Slack, Refill);
        Assert.Equal(ChestState.InProgress, Chest.ChestState);
        Assert.InRange(Chest.GetOpenTime(), Chest.GetSettings().OpenTime - Slack, Chest.GetSettings().OpenTime);
        Assert.Equal(2, Adverts.GetAvailableRvCount());
        Assert.InRange(Adverts.GetRvTimer(), Adverts.GetRvReloadTime() - Slack, Adverts.GetRvReloadTime());
        Assert.False(HasNotShowedInvasions());
        Assert.InRange(GetCycleUpdateTimer(), Day - Slack, Day);
        Assert.Equal(10, GetCollectedPointsCount());
        Assert.InRange(GetBarRemainingTime(), BarLifetime - Slack, BarLifetime);
    }

    private static void AssertEveryWaitIsOver(GameDriver game, int barRanFor)
    {
        // The chests and their adverts are looked at once a second.
        game.Seconds(2);
        Assert.False(IsTakenAfterRefresh());
        Assert.Equal(10, Wallet(WalletType.MissionEnergy));
        Assert.Equal(ChestState.Ready, Chest.ChestState);
        Assert.Equal(3, Adverts.GetAvailableRvCount());
        Assert.NotEmpty(GetInvasions());
        Assert.InRange(GetCycleUpdateTimer(), Day - Slack, Day);
        Assert.InRange(GetBarRemainingTime(), BarLifetime - barRanFor - Slack, BarLifetime - barRanFor);
    }

    private static bool IsTakenAfterRefresh()
    {
        OffersManager.Refresh();
        return Offers.Exists(offer => offer.IsPurchased);
    }

    /// <returns>Whether each is taken afterwards. The coins and the chest come for an advert, which pays at once here.</returns>
    private static bool[] TakeTheFreeOffers(GameDriver game)
    {
        game.OpenTab(MenuButtonType.Shop);
        var offers = game.Find<ShopPurchasesAdditiveDailyOffersList>().GetItems();
        foreach (var offer in offers)
            game.Tap(offer).ClosePopupsUntil(() => game.CanTap(offer));
        return [.. offers.Select(offer => offer.IsPurchased())];
    }

    private static Action EveryStampAt(long stamp) => Saves.Of<ChestsStorage>(chests =>
        {
            chests.Data.LastSpeedUpTipShownAt = stamp;
            chests.Data.ChestSpeedUpRvTimer = new() { AvailableRvCount = 0, LastRvShowTime = stamp };
            chests.Data.ChestDatas.Add(
                new(TwoHourChest) { ChestState = ChestState.InProgress, OpenStartsAt = stamp, TimeReducing = stamp });
        })
        + Saves.Of<InvasionsStorage>(raids =>
            (raids.Data.LastUpdateTime, raids.Data.LastBarCreateTime, raids.Data.InvasionsStarted) = (stamp, stamp, true))
        + Saves.Of<MissionsStorage>(missions =>
            (missions.Data.LastMissionEnergyUpdateTime, missions.Data.MissionEnergy) = (stamp, 0))
        + Saves.Of<StatisticStorage>(statistics => statistics.Statistic.LastDecreaseDifficultyTime = stamp)
        + Saves.Of<ShopStorage>(shop => shop.Data.DailyOfferLastUpdate =
            (stamp < 0 ? DateTime.MinValue : DateTime.MaxValue).ToString("s", CultureInfo.InvariantCulture));
}
