/*
 * Plays the collection screen: upgrades for coins or adverts, the booster, unit previews and the
 * list of units. Collector makes a save with the given coins and units, and each test opens the
 * inventory, taps cards and compares InventoryManager and the wallet with the texts on screen.
 * Prices, discounts and rewards are asked from the managers instead of being written down, so most
 * checks hold when the balance of the game changes.
 */
using Zorlan.Playtest;
using static Zorlan.Playtest.CollectionSaves;
using static Zorlan.Tests.MetaSteps;
using Kind = Zorlan.Entities.MortalEntityType;

namespace Zorlan.Tests;

public sealed class InventoryScreenTests
{
    [Fact]
    public void An_upgrade_takes_coins_and_cards_pays_stars_and_holds_the_tabs_while_it_plays() =>
        Collector(50_000, Unit(Kind.Knight, level: 1, cards: 4)).Run(static game =>
        {
            var inventory = game.OpenInventory();
            // Both are read before the tap, since the checks below measure the wallet against its
            // state before the upgrade.
            var (price, stars) = (InventoryManager.GetUnitUpgradeCost(Kind.Knight), Wallet(WalletType.Stars));
            // The list fills in the order the events fire, so the check below also proves that the
            // upgrade is reported before its animation starts.
            var events = game.Record("OnUnitUpgraded", "OnUnitStartUpgrading", "OnUnitEndUpgrading");
            var button = ((InventoryCard)inventory.GetCards()[0]).GetActiveBuyButton();

            // The second tap goes to the same spot on the screen and the third to another tab,
            // both while the upgrade plays. Neither may count: a second purchase would show in the
            // events and the coins.
            game.Tap(button).TapAt(button.UiRect.ScreenRect.Center).Tap(game.Tab(MenuButtonType.Battle));
            Assert.True(Services.UI.IsScreen<InventoryUI>());

            // The tutorial goes on after three seconds.
            game.WaitUntil(() => !inventory.IsSomeUpgradeProgress(), seconds: 2.7f).Seconds(1);
            Assert.Equal(["OnUnitUpgraded", "OnUnitStartUpgrading", "OnUnitEndUpgrading"], events);
            Assert.Equal((50_000 - price, stars + 2), (Wallet(WalletType.Coins), Wallet(WalletType.Stars)));
            // One of the four cards is left, so the upgrade took three. The needed count is asked
            // after the upgrade and is therefore that of level 2.
            Assert.Contains($"1/{InventoryManager.GetUnitCardsNeededCount(Kind.Knight)}", game.Texts());
            game.Tap(game.Tab(MenuButtonType.Battle)).WaitFor<MenuUI>();
        }).Later(hours: 1).Run(static _ => Assert.Equal(2, InventoryManager.GetUnitCurrentUpgradeLevel(Kind.Knight)));

    [Fact]
    public void Adverts_lower_the_price_until_one_pays_the_rest() =>
        Collector(0, Unit(Kind.Knight, level: 1, cards: 3)).Run(static game =>
        {
            game.OpenInventory();
            // Without coins the card offers its inactive buy button, and this is the one that
            // plays the advert.
            var advert = game.CardOf(Kind.Knight)._inactiveBuyButton;
            var (price, discount) = (InventoryManager.GetUnitUpgradeCost(Kind.Knight), TiersManager.GetUnitUpgradeDiscountByAd());

            // The second tap falls into the countdown of the first.
            game.Tap(advert).Tap(advert).Seconds(1.5f);
            Assert.Equal(discount, InventoryManager.GetUnitCurrentUpgradeDiscount(Kind.Knight));
            Assert.Contains(UIHelper.ShortenNumber(price - discount), game.Texts());

            // Together with the first discount this leaves exactly 100 to pay, whatever the price
            // is. The next advert covers that, so the level rises with no coins spent.
            InventoryManager.AddUpgradeDiscount(Kind.Knight, price - discount - 100);
            game.Tap(advert).Seconds(3);
            Assert.Equal((2, 0), (InventoryManager.GetUnitCurrentUpgradeLevel(Kind.Knight), Wallet(WalletType.Coins)));
        });

    [Fact]
    public void Stars_that_reach_another_league_bring_up_its_popup() =>
        Collector(50_000, Unit(Kind.Knight, level: 1, cards: 3)).Run(static game =>
        {
            var league = LeaderboardManager.GetUserLeague().Name;
            // Finds the lowest star count that belongs to another league. The search climbs from
            // zero, so it needs a player who is still in the lowest league.
            var threshold = Enumerable.Range(0, 100_000).First(stars => LeaderboardManager.GetUserLeague(stars).Name != league);
            // Stops one star short of the threshold. The upgrade pays 2 stars, so a threshold of
            // 100 would mean 99 before it and 101 after.
            Give(WalletType.Stars, threshold - 1 - Wallet(WalletType.Stars));
            game.OpenInventory();
            game.Tap(game.CardOf(Kind.Knight).GetActiveBuyButton()).WaitFor<LeaderboardLeaguesPopupUI>();
            Assert.Equal(threshold + 1, Wallet(WalletType.Stars));
        });

    [Fact]
    public void The_booster_gives_two_bundles_and_brings_the_collection_back() => Collector(0).Run(static game =>
    {
        var inventory = game.OpenInventory();
        var before = CollectionSteps.CardsHeld();
        game.Tap(inventory.GetActiveBoosterButton()).WaitFor<CardsRewardUI>();
        Assert.Contains("1/2", game.Texts());

        game.PassRewardPopups();
        Assert.Equal(before + 2 * ChestsManager.GetCardsRewardByWin(), CollectionSteps.CardsHeld());
        // The reward screen covers the inventory, so the inventory has to be fully opaque again
        // and its booster ready for another tap.
        Assert.Equal(1, inventory.CanvasGroup.Alpha);
        Assert.True(game.CanTap(inventory.GetActiveBoosterButton()));
    });

    /// <summary>
    /// Levels 3 and 4 lie on the two sides of the limit, and one flag serves both the booster and
    /// the preview because they open together.
    /// </summary>
    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void Previews_and_boosters_need_level_4(int level, bool open) => Playthrough.From(Saves.AtLevel(level)).Run(game =>
    {
        var inventory = game.OpenInventory();
        Assert.Equal(open, game.CanTap(inventory.GetActiveBoosterButton()));
        Assert.Equal(open, game.Tap(game.CardOf(Kind.Knight).Button).Seconds(0.5f).Shows<UnitPreviewUI>());
    });

    [Fact]
    public void Every_unit_is_listed_once_however_often_the_screen_opens() => Collector(0).Run(static game =>
    {
        game.WaitFor<MenuUI>();
        game.OpenInventory();
        var rows = Rows();
        game.Tap(game.Tab(MenuButtonType.Battle)).WaitFor<MenuUI>();
        game.OpenInventory();

        Assert.Equal(rows, Rows());
        // Sorting both sides leaves the order on screen free, but a missing or doubled unit still
        // fails.
        Assert.Equal(InventoryManager.AllUnits.Order(),
            game.FindAll<InventoryCategory>().SelectMany(c => c.GetUnitsList()).Order());
        Assert.Contains("Reach castle 10", game.Texts()); // the last unit, the Knight King, comes with castle 10

        (int, int) Rows() => (game.FindAll<InventoryCard>().Count, game.FindAll<ListHeader>().Count);
    });
}
