/*
 * Plays three battle rules through the live battle screen: the spell offer, the level clock and
 * the loot markers. Each test boots a veteran's save in the Meadow scene, begins a quiet battle
 * and then acts through taps, placed units or direct calls on the part it found. Expected values
 * are read from the panels' own fields and from the managers behind them.
 */
using Zorlan.Playtest;
using static Zorlan.Tests.BattleScreenSteps;

namespace Zorlan.Tests;

public class InBattleScreenTests
{
    private static int SpellUses =>
        Services.UI.GetPart<SpellsUI>()._spellsCard.Sum(card => InventoryManager.GetSpellUsesCount(card.SpellType));

    [Fact]
    public void An_empty_spell_pauses_the_battle_for_an_offer_that_runs_out() => Veteran().InScene("Meadow").Run(game =>
    {
        var card = game.BeginQuietBattle().Find<SpellsUI>().GetMeteorCard()!;
        var timer = ChestsManager.SpellsOfferRvTimer;
        // The stock must be emptied before the total is read, or the gain of three below would be
        // measured from a wrong start.
        InventoryManager.GetSpellSaveByType(card.SpellType).UsesCount = 0;
        var before = SpellUses;

        var offer = game.Tap(card).Find<SpellsOfferPopupUI>();
        Assert.Equal(0, Time.Scale);
        game.Tap(offer._freeSpellsButton).Seconds(0.5f).DismissPopupsUntil(() => !offer.ActiveSelf);
        // The total covers all the cards, so it shows that three uses came in, not which spell got
        // them.
        Assert.Equal((1f, before + 3, timer.GetMaxRvCount() - 1), (Time.Scale, SpellUses, timer.GetAvailableRvCount()));

        // Uses up the remaining adverts, so that the next tap meets an offer with none left.
        while (timer.GetAvailableRvCount() > 0)
            timer.RvShowed();
        InventoryManager.GetSpellSaveByType(card.SpellType).UsesCount = 0;
        game.Tap(card).Seconds(0.5f);
        Assert.False(game.CanTap(offer._freeSpellsButton));
        Assert.Matches(@"^\d\d:\d\d$", offer._rvTimer._adsCounterText.Text);
        game.Tap(offer._cancelButton);
        Assert.Equal(1, Time.Scale);
    });

    [Fact]
    public void The_clock_starts_with_the_first_unit_and_warns_near_the_end() => Veteran().InScene("Meadow").Run(game =>
    {
        // Set before the battle begins; 32 seconds leave two before the warning at 0:30.
        Configs.Get<LevelsConfig>().DefaultLevelDuration = 32;
        var clock = game.BeginQuietBattle().Seconds(1).Find<LevelTimerUI>();
        Assert.False(clock._timerPanel.ActiveSelf);

        Battles.Place(ArmyType.Player, MortalEntityType.Knight, 0, -20);
        game.WaitUntil(() => clock._timerText.Text == "0:30");
        Assert.Contains("30 seconds left!", game.Texts());
        game.WaitUntil(() => clock._timerText.Text == "0:28");
        Assert.Equal((Color.Red, false), (clock._timerText.Color, clock._extraNotifiContainer.ActiveSelf));
    });

    [Fact]
    public void Loot_markers_pay_once_when_passed_and_skip_packs_beyond_the_fourth() => Veteran().InScene("Meadow").Run(game =>
    {
        game.BeginQuietBattle().TakeTowers(ArmyType.Player);
        var markers = game.Find<LootingRewardItemsList>();
        // FindIndex takes the first card pack reward; the id is its index in the config.
        var pack = new CastleLootRewardId(
            Array.FindIndex(Configs.Get<CastleLootingConfig>().Rewards, reward => reward.RewardType == RewardType.CardsPack));
        var received = game.Record("OnCastleLootingCardsReceived");
        markers.ClearItems();
        for (var i = 0; i < 5; i++)
            markers.CreateItem(0.5f, pack);

        // A marker at 0.5 is not yet passed at exactly 0.5, only beyond it.
        markers.UpdateItems(0.5f);
        Assert.Empty(received);
        markers.UpdateItems(0.51f);
        // A second update past the markers must pay nothing more: five were made, four packs stay
        // the total.
        markers.UpdateItems(0.6f);
        Assert.Equal((4, 4), (received.Count, CardPacksHelper.GetLevelCardPacks().Count));

        game.Seconds(0.5f);
        Assert.Equal(2, game.FindAll<LootingRewardsReceiveItem>().Count);
    });
}
