/*
 * Plays the popups that hand out rewards, and those that offer a new unit a place in the deck, in
 * a running game, and compares what they show with what the save then holds. Collector builds the
 * starting save, and Run hands a driver to the script, which taps, lets time pass and asserts.
 * Rewards come in through RewardsManager.ApplyRewards, which pays them, or through a popup that is
 * shown directly and merely presents. Waits matter throughout, because a tap starts an animation
 * and its result appears some frames later.
 */
using Zorlan.Playtest;
using static Zorlan.Playtest.CollectionSaves;
using static Zorlan.Tests.MetaSteps;
using Kind = Zorlan.Entities.MortalEntityType;

namespace Zorlan.Tests;

public sealed class RewardPopupTests
{
    /// <summary>
    /// The three delays put the second tap at different moments of the pack's opening, and the
    /// texts must come out the same for each.
    /// </summary>
    [Theory]
    [InlineData(0.05f)]
    [InlineData(0.38f)]
    [InlineData(2f)]
    public void Packs_open_lowest_tier_first_and_count_on_from_each_other_whenever_the_player_taps(float tapAfter) =>
        Collector(0, Unit(Kind.Knight, level: 9, cards: 15)).Run(game =>
        {
            // Read from the game, so that the expected texts follow the configured price of an
            // upgrade.
            var needed = InventoryManager.GetUnitCardsNeededCount(Kind.Knight);
            var events = game.Record("OnLoseCardsPackOpened", "OnFirstCardsPackOpened");
            var popup = Services.UI.ShowPopup<CardsRewardUI>();
            // Init presents cards that the save already holds: 15 knight cards include the 7 and 5
            // of these packs. The count therefore starts at 15 - 12 = 3, reads 8 after the first
            // pack and 15 after the second. The pack listed last has the lower numbers and must
            // open first.
            popup.Init([new(4, 1, new() { [Kind.Knight] = 7 }), new(1, 0, new() { [Kind.Knight] = 5 })]);

            // A tap beside the button must not open a pack, so no event may have been recorded
            // yet.
            game.TapAt(game.OnCanvas(0, 0));
            Assert.Empty(events);
            game.Tap(popup._nextButton).WaitFor<ClickHandleUI>();
            game.Seconds(tapAfter);
            // After the longer delays the click handler may have gone by itself, and then there is
            // nothing to hurry along.
            if (game.Shows<ClickHandleUI>())
                game.TapAt(game.OnCanvas(0, 0));
            // Superset asks that these texts be among those on screen and lets others stand beside
            // them.
            Assert.Superset(new HashSet<string> { "1/2", "+5", $"8/{needed}" }, game.Texts().ToHashSet());

            game.Tap(popup._nextButton).Tap(popup._nextButton).Seconds(2.5f);
            Assert.Superset(new HashSet<string> { "2/2", "+7", $"15/{needed}" }, game.Texts().ToHashSet());
            Assert.Equal(["OnLoseCardsPackOpened", "OnFirstCardsPackOpened"], events);
            Assert.False(game.Tap(popup._nextButton).Shows<PopupUI>());
        });

    [Theory]
    [InlineData(1 / 60f)]
    [InlineData(0.1f)]
    public void A_player_who_taps_in_every_frame_gets_all_of_a_batch(float frameSeconds) => Collector(0).Run(game =>
    {
        game.WaitFor<MenuUI>();
        // The save may start with cards, so the final count is compared with this one plus 40 + 9
        // = 49.
        var (done, cards) = (0, CollectionSteps.CardsHeld());
        game.FrameSeconds = frameSeconds;
        // Kinds that come twice must add up: rage boosters give 1 + 4 = 5 uses.
        RewardsManager.ApplyRewards(
        [
            new(RewardType.Cards, 40), new(RewardType.Cards, 9), new(RewardType.Coins, 700), new(RewardType.Shield, 1),
            new(RewardType.Skipit, 3), new(RewardType.BoosterRage, 1), new(RewardType.BoosterMeteor, 2),
            new(RewardType.BoosterRage, 4),
        ], () => done++);

        // The limit on taps ends the loop if the batch gets stuck; done is then still 0 and the
        // next assertion fails.
        for (var taps = 0; done == 0 && taps < 2000; taps++)
            game.TapAt(game.OnCanvas(0, -480));
        Assert.Equal((1, cards + 49), (done, CollectionSteps.CardsHeld()));
        Assert.Equal((700, 3), (Wallet(WalletType.Coins), Wallet(WalletType.Skipit)));
        Assert.Equal((5, 2),
            (InventoryManager.GetSpellUsesCount(Kind.RageSpell), InventoryManager.GetSpellUsesCount(Kind.FireballConsumSpell)));
        Assert.False(game.Shows<PopupUI>());
    });

    [Theory]
    [InlineData("RewardUI/Claim", 1234, "+1,234")]
    [InlineData("RewardUI/Triple", 3702, "+3,702")]
    public void A_raid_reward_waits_for_the_choice(string choice, int paid, string shown) => Collector(0).Run(game =>
    {
        // With multiplyAvailable the coins wait for a choice: claiming pays 1234, tripling 3 *
        // 1234 = 3702.
        RewardsManager.ApplyRewards([new(RewardType.Coins, 1234)], null, multiplyAvailable: true);
        // A multiplication that was not rewarded must leave the choice open, so the wallet is
        // still empty two seconds later.
        game.Find<ItemsRewardScreenUI>().MultiplyRewards(rewarded: false);
        game.Seconds(2);
        Assert.Equal(0, Wallet(WalletType.Coins));

        game.TapText(choice).Seconds(1.3f);
        Assert.Contains(shown, game.Texts());
        game.PassRewardPopups();
        Assert.Equal(paid, Wallet(WalletType.Coins));
    });

    [Fact]
    public void Shown_again_to_cover_a_scene_change_neither_popup_hands_out_anything() => Collector(0).Run(static game =>
    {
        game.WaitFor<MenuUI>();
        RewardsManager.ApplyRewards([new(RewardType.Cards, 5), new(RewardType.Coins, 100)]);
        game.PassRewardPopups();
        // Counted after the real rewards are paid, so that anything the popups add when shown
        // again would stand out.
        var cards = CollectionSteps.CardsHeld();

        Services.UI.ShowPopup<ItemsRewardScreenUI>();
        // Shown without Init, the popup has no packs of its own; its button handler is called
        // directly and must neither pay nor close it.
        Services.UI.ShowPopup<CardsRewardUI>().OnNextButtonClicked();
        game.Seconds(2);
        Assert.True(game.Shows<CardsRewardUI>());
        Assert.Equal((100, cards), (Wallet(WalletType.Coins), CollectionSteps.CardsHeld()));
    });

    [Fact]
    public void A_new_card_offered_for_the_deck_replaces_the_one_tapped_and_frees_the_input() =>
        Collector(0, Unit(Kind.Wolf, level: 1, cards: 0)).Run(static game =>
        {
            Services.UI.ShowPopup<CardsDeckOpenUI>().Init(Kind.Wolf);
            var deck = game.WaitFor<DeckSelectUI>();
            Assert.False(game.CanTap(deck.StartButton));

            // Item 1 is the second place in the deck, so the wolf must stand at that index while
            // the other three units keep theirs.
            game.Tap(deck.DeckList.GetItem(1)).WaitUntil(() => !game.Shows<CardsDeckOpenUI>());
            Assert.Equal([Kind.Knight, Kind.Wolf, Kind.Mammoth, Kind.Catapult], InventoryManager.GetDeckUnits());
            Assert.True(game.CanTap(deck.StartButton) && game.CanTap(deck.DeckList.GetItem(0)));
        });

    /// <summary>
    /// Clearing PreviewShowed makes the game present the wolf by itself; confirming that preview
    /// leads to the offer. Both ways out must close the two popups and free the menu, but just the
    /// swap puts the wolf in the deck.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_new_unit_that_finds_the_deck_full_is_offered_a_place_in_it_and_backing_out_ends_the_offer(bool swaps) =>
        Collector(0, Unit(Kind.Wolf, level: 1, cards: 0),
            Saves.Of<InventoryStorage>(_ => InventoryManager.GetEntitySave(Kind.Wolf).PreviewShowed = false)).Run(game =>
        {
            var preview = game.WaitFor<UnitPreviewUI>();
            game.WaitUntil(() => game.CanTap(preview.OkButton)).Tap(preview.OkButton);
            // Waits until the offer reports itself as showed, not merely until it exists, before
            // the deck is touched.
            game.WaitFor<CardsDeckOpenUI>(offer => offer.IsShowed());
            var deck = game.WaitFor<DeckSelectUI>();

            game.Tap(swaps ? deck.DeckList.GetItem(1) : deck._backButton)
                .WaitUntil(() => !game.Shows<CardsDeckOpenUI>() && !game.Shows<DeckSelectUI>());
            Assert.Equal(swaps, InventoryManager.GetDeckUnits().Contains(Kind.Wolf));
            Assert.True(game.CanTap(game.Tab(MenuButtonType.Inventory)));
        });
}
