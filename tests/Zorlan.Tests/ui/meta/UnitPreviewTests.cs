/*
 * Opens the unit preview from the inventory, or lets the game open it for a new unit, and checks
 * its arrows, upgrades, discounts and closing. Collector sets the coins, levels and cards, which
 * decide whether the active or the inactive buy button can be used. The preview object found first
 * is used again after closing and reopening, so the tests rely on the popup being kept and not
 * rebuilt. A unit whose PreviewShowed is false is presented as soon as the menu comes up.
 */
using Zorlan.Playtest;
using static Zorlan.Playtest.CollectionSaves;
using Kind = Zorlan.Entities.MortalEntityType;

namespace Zorlan.Tests;

public sealed class UnitPreviewTests
{
    [Fact]
    public void The_arrows_lead_through_every_unit_past_an_empty_category_and_wrap() => Collector(0).Run(static game =>
    {
        // These are the lists the preview itself walks through, which is why clearing one further
        // down empties that category in the game.
        var headers = game.OpenInventory()._cardsList.GetUnitCategories().Select(entry => entry.Category.GetUnitsList()).ToList();
        var preview = game.OpenPreview(Kind.Knight);
        // The preview opens on the knight, the first unit, so the walk starts at the second and
        // ends with the knight again: a row of Knight, X, Y expects X, Y, Knight.
        foreach (var unit in headers.SelectMany(units => units).Skip(1).Append(Kind.Knight))
        {
            game.Tap(preview._nextUnitButton);
            Assert.Equal(unit, preview.Card.GetEntityType());
            // A label without text inside the preview would mean that a unit left part of it
            // unfilled.
            Assert.DoesNotContain(game.FindAll<Label>(label => label.Text == ""),
                label => label.SceneObject.IsInside(preview.SceneObject));
        }

        // Going back from the first unit wraps to the end; with the last category empty, that is
        // the last unit of the one before.
        headers[^1].Clear();
        game.Tap(preview._previousUnitButton);
        Assert.Equal(headers[^2][^1], preview.Card.GetEntityType());
    });

    [Fact]
    public void Three_upgrades_to_a_new_rarity_play_one_evolution_and_unlock_the_skill() =>
        Collector(50_000, Unit(Kind.Knight, level: 1, cards: 500)).Run(static game =>
        {
            game.OpenInventory();
            var preview = game.OpenPreview(Kind.Knight);
            // Three upgrades lead from level 1 to level 4. The close button must be blocked after
            // each, so that the evolution is not cut off.
            for (var upgrades = 0; upgrades < 3; upgrades++)
            {
                game.Tap(preview.Card.GetActiveBuyButton());
                Assert.False(game.CanTap(preview._closeButton));
            }

            game.WaitFor<UnitRareUpPopup>();
            List<PopupUI> shown = [];
            // Subscribed once the evolution popup is up, so that popup is not counted; a second
            // evolution within the next six seconds would be.
            GameEvents.OnPopupShowed += shown.Add;
            game.Seconds(6);

            // Each evolution ends with the tip of the new skill.
            Assert.IsType<TipsUI>(Assert.Single(shown));
            Assert.False(TiersManager.HasNewUnlockedTier(Kind.Knight) || SkillsManager.HasNewSkill(Kind.Knight));
            game.Tap(preview._closeButton).WaitUntil(() => !preview.ActiveSelf);
            // Closing must also let go of the buffer the preview was drawn into.
            Assert.Null(game.Find<PreviewRenderer>().GetBuffer());
        });

    [Fact]
    public void A_rarity_reached_after_the_preview_closed_waits_for_its_next_opening() =>
        Collector(50_000, Unit(Kind.Knight, level: 2, cards: 500)).Run(static game =>
        {
            game.OpenInventory();
            var preview = game.OpenPreview(Kind.Knight);
            // One upgrade here and one on the inventory card make 2 + 2 = 4, the level at which
            // the test above reaches its new rarity, but this time with the preview closed.
            game.Tap(preview.Card.GetActiveBuyButton()).Tap(preview._closeButton);
            game.Tap(game.CardOf(Kind.Knight).GetActiveBuyButton()).WaitFor<UnitRareUpPopup>();
            game.WaitUntil(() => !game.Shows<UnitRareUpPopup>()).Seconds(2);

            // No buffer means the evolution did not start the hidden preview; the mark on the card
            // stays until the preview has been opened.
            Assert.Null(game.Find<PreviewRenderer>().GetBuffer());
            Assert.True(game.CardOf(Kind.Knight)._newSkillNotifi!.SceneObject.ActiveSelf);
            game.OpenPreview(Kind.Knight);
            game.Tap(preview._closeButton).Seconds(0.5f);
            Assert.False(game.CardOf(Kind.Knight)._newSkillNotifi!.SceneObject.ActiveSelf);
        });

    [Fact]
    public void Closing_the_preview_during_a_discount_does_not_block_the_next_one() =>
        Collector(0, Unit(Kind.Knight, level: 1, cards: 3)).Run(static game =>
        {
            // Without coins the upgrade cannot be bought, so the inactive button is the one that
            // gives a discount.
            game.OpenInventory();
            var preview = game.OpenPreview(Kind.Knight);
            game.Tap(preview.Card._inactiveBuyButton).Tap(preview._closeButton).Seconds(0.5f).OpenPreview(Kind.Knight);
            game.Tap(preview.Card._inactiveBuyButton).Seconds(0.2f);
            // Both discounts must count, the one interrupted by closing as well as the one taken
            // after reopening.
            Assert.Equal(2 * TiersManager.GetUnitUpgradeDiscountByAd(),
                InventoryManager.GetUnitCurrentUpgradeDiscount(Kind.Knight));
        });

    [Fact]
    public void A_new_unit_is_presented_without_prices_and_can_only_be_confirmed() => Collector(50_000,
        Unit(Kind.Mammoth, level: 1, cards: 500),
        Saves.Of<InventoryStorage>(_ => InventoryManager.GetEntitySave(Kind.Mammoth).PreviewShowed = false)).Run(static game =>
    {
        game.WaitFor<CardsOpenUI>();
        var preview = game.WaitFor<UnitPreviewUI>();
        game.Seconds(1);
        Assert.Equal(Kind.Mammoth, preview.Card.GetEntityType());
        Assert.False(game.Shows<CardsOpenUI>());
        // Coins and cards would pay for an upgrade, so the buy button is out of reach because of
        // the presentation and not the price.
        Assert.DoesNotContain(
            [preview._closeButton, preview._nextUnitButton, preview.Card.GetActiveBuyButton()], (Component c) => game.CanTap(c));

        game.PassRewardPopups();
        Assert.False(InventoryManager.ShouldShowPreview(Kind.Mammoth));
        Assert.True(game.Shows<BuildHub>());
    });

    [Fact]
    public void A_tab_changed_under_the_new_unit_keeps_its_ok_button_within_reach() => Collector(50_000,
        Unit(Kind.Mammoth, level: 1, cards: 500),
        Saves.Of<InventoryStorage>(_ => InventoryManager.GetEntitySave(Kind.Mammoth).PreviewShowed = false)).Run(static game =>
    {
        var preview = game.WaitFor<UnitPreviewUI>();
        // The button appears some time after the popup; changing the tab earlier would not test
        // whether it can be reached.
        game.WaitUntil(() => preview.OkButton.SceneObject.ActiveSelf);

        // A tutorial that starts with the menu lifts the inventory tab above everything, this popup too.
        Services.UI.GetPart<MenuButtonsPanelUI>().ShowMenuPanel(MenuButtonType.Inventory);
        game.Frames(2);

        Assert.True(game.Shows<InventoryUI>());
        Assert.True(game.CanTap(preview.OkButton));
        game.Tap(preview.OkButton).WaitUntil(() => !preview.ActiveSelf);
    });
}
