/*
 * Covers what lies between the battle button and play: the search for an opponent, the choice of a
 * deck or of single cards, and the powerup offer. Each test starts from a save at a level where
 * the screen in question appears, or opens the battle scene directly, then taps through the
 * screens at coarse frames. What the screens show is compared with the managers that hold the
 * deck, the hand and the wallet, so a screen that looks right but stores something else fails too.
 */
using Zorlan.Playtest;
using static Zorlan.Tests.BattleScreenSteps;

namespace Zorlan.Tests;

/// <summary>From the battle button to the first frame of play.</summary>
public class BeforeBattleTests
{
    private static List<UnitCard> Hand => Services.UI.GetPart<HandCardsUI>().GetCards();

    private static bool IsPoweredUp => PowerupsManager.IsAnyPlayerPowerupActivated();

    [Fact]
    public void The_search_covers_the_scene_load_and_leads_into_a_battle_with_the_cheapest_card_selected() =>
        Playthrough.From(Saves.AtLevel(4)).Run(game =>
        {
            // Recording starts before the tap, so an opponent found too early would be caught by
            // the check two seconds later.
            var found = game.Record("OnMatchMakingEnemyFinded");
            game.Brisk().Tap<BattleStartUI>().Seconds(2);
            Assert.Empty(found);

            game.WaitFor<GameUI>();
            var search = game.Find<MatchMakingUI>();
            Assert.Single(found);
            Assert.Contains(Services.Game.GetEnemyAvatar().Name, game.Texts());

            // The scene change empties every pool, and must not leave the two rows empty or sharing cards with the hand.
            var shown = search._opponentAvatar.GetUnitsList()!.GetItems().Concat(search._playerAvatar.GetUnitsList()!.GetItems());
            // Except drops cards that are also in the hand as well as repeated ones, so a shared
            // or inactive card lowers the count. With four units in the hand, the two rows must
            // yield eight.
            Assert.Equal(2 * InventoryManager.GetPlayerHandUnits().Count,
                shown.Except(Hand).Count(card => card.IsActiveAndEnabled));

            game.WaitUntil(() => !game.Shows<MatchMakingUI>(), 1);
            Assert.Equal(MortalEntityType.Knight, game.Find<HandCardsUI>().GetSelectedCard()!.GetEntityType());
        });

    [Fact]
    public void A_swapped_card_goes_into_the_deck_and_the_hand_and_back_returns_to_the_menu() => Veteran().Run(game =>
    {
        var deck = game.Brisk().Tap<BattleStartUI>().WaitFor<DeckSelectUI>();
        var rival = Services.Game.GetEnemyAvatar();
        // The second tap on the same card undoes the first, so no card may stay open afterwards.
        game.Tap(deck.DeckList.GetItem(1)).Tap(deck.DeckList.GetItem(1));
        Assert.False(deck.InventoryCard.ActiveSelf);

        game.Tap(deck.DeckList.GetItem(2));
        var chosen = deck.InventoryList.GetItem(1).GetEntityType();
        game.Tap(deck.InventoryList.GetItem(1)).Seconds(0.5f);
        // The change must show in the stored deck and in the list on screen alike.
        Assert.Equal((chosen, chosen), (InventoryManager.GetDeckUnits()[2], deck.DeckList.GetItem(2).GetEntityType()));

        game.Tap(deck._backButton).Tap<BattleStartUI>().Tap(deck.StartButton).WaitFor<GameUI>();
        // Going back and entering again must bring a new opponent, which is checked by reference
        // and not by name.
        Assert.NotSame(rival, Services.Game.GetEnemyAvatar());
        Assert.Equal(InventoryManager.GetDeckUnits(), Hand.Units());
    });

    [Fact]
    public void The_cards_that_hit_the_opponent_hardest_are_marked_good() => Veteran().Run(game =>
    {
        var deck = game.Brisk().Tap<BattleStartUI>().WaitFor<DeckSelectUI>();
        game.Tap(deck.DeckList.GetItem(0));
        var cards = deck.DeckList.GetItems().Concat(deck.InventoryList.GetItems()).ToList();
        // A card's score is the sum of its damage modifiers against each card the bot is predicted
        // to bring.
        float Damage(UnitCard card) => BotsManager.PredictSmartBotCards().Sum(foe => card.EntityStats.GetDamageModifier(foe));

        // Were the scores equal, the marks could sit on any card and the checks below would prove
        // nothing.
        Assert.True(cards.Max(Damage) > cards.Min(Damage));
        // Scores are compared, not cards, because a tie may be settled either way: with 5, 4 and
        // 4, either of the fours may carry the second mark.
        Assert.Equal(
            cards.Select(Damage).OrderDescending().Take(2),
            cards.Where(card => card._goodQualityContainer!.ActiveSelf).Select(Damage).OrderDescending());
        Assert.Equal(cards.Min(Damage), Damage(cards.Single(card => card._badQualityContainer!.ActiveSelf)));
        Assert.True(deck._qualityLegend.ActiveSelf);
    });

    [Fact]
    public void Without_a_deck_the_hand_is_picked_from_three_cards_at_a_time() => Veteran().InScene("Meadow").RunUnstarted(game =>
    {
        // The setting has to change before Start, which is why the game is handed over unstarted.
        Configs.Get<MetaConfig>().DeckSelectAvailable = false;
        var pick = game.Brisk().Start().WaitFor<CardsSelectUI>();
        List<MortalEntityType> picked = [];
        while (!Services.UI.IsScreen<GameUI>())
        {
            // Still three after the earlier picks are taken out, so the offered units differ from
            // one another and none comes back.
            Assert.Equal(3, pick.GetCards().Units().Except(picked).Count());
            picked.Add(pick.GetCards()[1].GetEntityType());
            game.Tap(pick.GetCards()[1]).Seconds(3.2f);
        }

        Assert.Equal(4, picked.Count);
        Assert.Equal(picked, Hand.Units());
    });

    [Fact]
    public void The_first_powerup_is_free_and_cannot_be_declined() => Veteran(level: 8, skipits: 1).InScene("Meadow").Run(game =>
    {
        // The same spot declines an offer in the next test; here the level must stay unstarted.
        game.Brisk().Seconds(2).TapAt(game.OnCanvas(0, -860));
        Assert.False(Services.Game.IsLevelStarted);

        game.Tap<PowerupCard>().WaitFor<GameUI>();
        // The one skipit is still in the wallet, so the powerup cost nothing.
        Assert.Equal((true, 1), (IsPoweredUp, MetaSteps.Wallet(WalletType.Skipit)));
    });

    [Fact]
    public void A_paid_powerup_survives_stray_taps_and_the_next_offer_can_be_declined() =>
        Veteran(level: 17, skipits: 1).InScene("Meadow").Run(game =>
        {
            var starts = 0;
            ServicesEvents.OnStartGame += () => starts++;
            var offer = game.Brisk().WaitFor<PowerupsSelectUI>();
            // The first tap lands as soon as the offer appears and must not decline it; the card
            // is then chosen a second later.
            game.TapAt(game.OnCanvas(0, -860)).Seconds(1).Tap<PowerupCard>().Seconds(0.5f);
            // Called directly, once after the choice and once in the battle, as late taps would
            // do. Either could start the game a second time, which the counter would show as 2.
            offer.OnClickOutside();
            game.WaitFor<GameUI>();
            offer.OnClickOutside();
            game.Seconds(1.2f);
            Assert.Equal((1, true, 0), (starts, IsPoweredUp, MetaSteps.Wallet(WalletType.Skipit)));

            Services.Game.Restart();
            game.WaitFor<PowerupsSelectUI>();
            // The offer found before the restart is read again, so its opponent row must have been
            // refilled.
            Assert.Equal(4, offer._opponentAvatar.GetUnitsList()!.GetItems().Count);
            game.Seconds(1.5f).TapAt(game.OnCanvas(0, -860)).Seconds(0.7f);
            // The total of two starts means that declining began one more battle, this time
            // without a powerup and with the hand fully visible.
            Assert.Equal((2, false, 1f), (starts, IsPoweredUp, game.Find<HandCardsUI>().CanvasGroup.Alpha));
        });
}
