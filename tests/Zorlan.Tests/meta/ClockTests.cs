using System.Globalization;
using static Zorlan.Managers.InvasionsManager;
using static Zorlan.Tests.MetaSteps;
using ChestState = Zorlan.Managers.ChestsManager.ChestState;
using Zorlan.Playtest;

namespace Zorlan.Tests;

/// <summary>Every wait that is measured on the calendar, with the clock set back and forth and pushed far ahead.</summary>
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

    /// <summary>The clock moves between runs, in hours; each sequence ends at the latest time it showed.</summary>
    public static TheoryData<string, double[]> ClockSequences => new()
    {
        { "forward, back, forward again", [2.25, -2.25, 2.25] },
        { "a day forward, back, forward again", [26, -26, 26] },
        { "a day back, then right again", [-24, 24] },
        { "to the evening before, then right again", [-10, 10.25] },
        { "a year back, then on past where it was", [-24 * 365, 24 * 365 + 2.25] },
    };

    /// <summary>
    /// Setting the clock back and forth pays no more than going straight to the latest time that it showed, and no less once
    /// it is there: the energy, the chest, the adverts, the raids and the daily offers.
    /// </summary>
    [Theory]
    [MemberData(nameof(ClockSequences))]
    public void Moving_the_clock_back_and_forth_pays_only_for_the_time_that_passed(string sequence, double[] hours)
    {
        var (moved, straight) = (Grants.Over(hours), Grants.Over([hours.Sum()]));
        Assert.True(moved == straight, $"{sequence}: {moved}, against {straight} for going straight there");
    }

    [Fact]
    public void Ten_years_on_every_wait_is_over() => InMenu(castle: 3)
        .Run(_ => StartEveryWait())
        .Later(days: 3652)
        .Run(AssertEveryWaitIsOver);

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
    public void Countdowns_read_the_whole_wait_of_a_stamp_ahead_and_pay_once_the_clock_has_caught_up() => InMenu(castle: 3)
        .With(Saves.Of<InvasionsStorage>(raids => raids.Data.InvasionsStarted = true), Saves.Of<MissionsStorage>(missions =>
            (missions.Data.MissionEnergy, missions.Data.LastMissionEnergyUpdateTime) =
                (5, TimesManager.TotalSecondsNow() + Hour)))
        .Run(game =>
        {
            Assert.InRange(MissionEnergyManager.NextEnergyUpdateSeconds(true), 5400 - Slack, 5400);
            Assert.Equal(5, Wallet(WalletType.MissionEnergy));
            var energy = game.Tap<JourneyLevelsMenuPart>().Seconds(1).Find<WalletMissionEnergyUI>();
            // Minutes of the hour and seconds, as the bar always tells its wait.
            Assert.Matches("^29m [0-5]?[0-9]s$", energy._refillTime.Text);
        })
        .Later(days: -365).Run(game =>
        {
            string shown = game.Tap<InvasionsButton>().Seconds(1).Find<InvasionsUI>()._updateTimerText.Text;
            Assert.StartsWith($"New rewards in {((BarLifetime + (365 * Day)) / Hour) - 1}h 59m", shown);
            Assert.Equal(5, Wallet(WalletType.MissionEnergy));
        })
        .Later(days: 365, minutes: 85).Run(_ => Assert.Equal(5, Wallet(WalletType.MissionEnergy)))
        .Later(minutes: 7).Run(_ => Assert.Equal(6, Wallet(WalletType.MissionEnergy)));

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
            Assert.True(chest.GetOpenTime() >= 0);
            if (stamp < TimesManager.TotalSecondsNow())
                return;

            // A stamp ahead of any date waits: nothing wraps round into being due.
            Assert.Equal(0, Wallet(WalletType.MissionEnergy));
            Assert.True(MissionEnergyManager.NextEnergyUpdateSeconds(true) > MissionEnergyManager.ENERGY_REFILL_TIME_IN_S);
            Assert.True(GetBarRemainingTime() > BarLifetime);
            Assert.True(GetCycleUpdateTimer() > GetUpdateCycleTime());
            Assert.Equal(0, Adverts.GetAvailableRvCount());
            Assert.True(Adverts.GetRvTimer() > Adverts.GetRvReloadTime());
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

    private static void AssertEveryWaitIsOver(GameDriver game)
    {
        // The chests and their adverts are looked at once a second.
        game.Seconds(2);
        Assert.False(IsTakenAfterRefresh());
        Assert.Equal(10, Wallet(WalletType.MissionEnergy));
        Assert.Equal(ChestState.Ready, Chest.ChestState);
        Assert.Equal(3, Adverts.GetAvailableRvCount());
        Assert.NotEmpty(GetInvasions());
        Assert.InRange(GetCycleUpdateTimer(), Day - Slack, Day);
        Assert.InRange(GetBarRemainingTime(), BarLifetime - Slack, BarLifetime);
    }

    /// <summary>What the game has paid over the runs of a playthrough.</summary>
    private sealed record Grants(int Energy, bool ChestReady, int AdvertViews, int RaidSets, int OfferDays)
    {
        /// <summary>Every wait starts in the first run; then the clock moves by each span, with a run after each.</summary>
        public static Grants Over(double[] hours)
        {
            // A run copies back only the plain values that it has captured, so the tally is kept in those.
            (int energy, bool chestReady, int views, int raidSets, int offerDays, int lastRaider) = (0, false, 0, 0, 0, -1);
            var play = InMenu(castle: 3).Run(game =>
            {
                MissionEnergyManager.TryBuy(10);
                ChestsManager.AddNewChest(TwoHourChest)!.StartOpen();
                while (Adverts.GetAvailableRvCount() > 0)
                    Adverts.RvShowed();
                Visit(game);
            });
            foreach (double span in hours)
                play.Later(hours: span).Run(Visit);
            return new Grants(energy, chestReady, views, raidSets, offerDays);

            // Takes whatever is on offer, as a player would who looks at every screen.
            void Visit(GameDriver game)
            {
                // The adverts come back one a second.
                game.Seconds(4);
                OffersManager.Refresh();
                if (Offers.TrueForAll(offer => !offer.IsPurchased))
                    offerDays++;
                Offers.ForEach(offer => offer.IsPurchased = true);
                Storages.Save<ShopStorage>();

                int raider = GetInvasions().FirstOrDefault()?.InvaderAvatarSeed ?? lastRaider;
                if (raider != lastRaider)
                    raidSets++;
                lastRaider = raider;
                (energy, chestReady, views) =
                    (Wallet(WalletType.MissionEnergy), Chest.ChestState == ChestState.Ready, Adverts.GetAvailableRvCount());
            }
        }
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
