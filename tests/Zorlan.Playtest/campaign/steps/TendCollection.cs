/*
 * Does one thing a turn on the collection screen: the booster if it is due, else the next upgrade,
 * else the way back to the battle tab. NextUpgrade picks the card and Upgrade buys it, so repeated
 * turns work through all the upgrades until none is left. Both purchases are checked against a
 * result computed beforehand, and a difference throws.
 */
namespace Zorlan.Playtest;

/// <summary>In the collection: takes the booster, buys every upgrade, the deck's first, and goes back to the menu.</summary>
public sealed class TendCollection : ICampaignStep
{
    private const int LevelsPerBooster = 4;
    private const int FirstPreviewLevel = 4;
    private const float PreviewChance = 0.3f;

    private int _levelBoosted;

    /// <summary>
    /// True at levels 4, 8, 12 and so on. VisitCollection asks the same question, so the visit and
    /// the booster fall on the same levels.
    /// </summary>
    public static bool IsBoosterLevel => Services.Game.Level % LevelsPerBooster == 0;

    public Urgency Urgency => Urgency.Answer;

    public bool TryTake(Campaign campaign)
    {
        var game = campaign.Game;
        if (!Services.UI.IsScreen<InventoryUI>() || Services.Tutorial.HasActiveTutorial || game.Shows<PopupUI>())
            return false;

        // Input stays locked for a moment after an upgrade to a new tier.
        var battleTab = game.Tab(MenuButtonType.Battle);
        // The turn counts as taken although nothing is tapped, and the next one looks again.
        if (!game.CanTap(battleTab) || game.Find<InventoryUI>().IsSomeUpgradeProgress())
            return true;

        var booster = game.Find<InventoryUI>().GetActiveBoosterButton();
        if (IsBoosterLevel && _levelBoosted != Services.Game.Level && game.CanTap(booster))
            TakeBooster(game);
        else if (NextUpgrade(game) is { } card)
            Upgrade(campaign, card);
        else
            game.Tap(battleTab);
        return true;
    }

    /// <summary>
    /// False sorts before true, so a deck unit that costs 500 goes before another that costs 50;
    /// price decides only within each group. With no card to buy the result is null.
    /// </summary>
    private static InventoryCard? NextUpgrade(GameDriver game) =>
        game.FindAll<InventoryCard>(card => card.GetActiveBuyButton().IsActiveAndEnabled)
            .MinBy(card => (!InventoryManager.GetDeckUnits().Contains(card.GetEntityType()),
                InventoryManager.GetUnitUpgradeCost(card.GetEntityType())));

    private static void Upgrade(Campaign campaign, InventoryCard card)
    {
        var (game, unit) = (campaign.Game, card.GetEntityType());
        var before = Ledger(unit);
        // Costs are read before the tap, since they can change with the level. An upgrade pays as
        // many stars as the new level: from level 3 with 12 stars, level 4 and 16 stars are
        // expected.
        var expected = (before.Level + 1, before.Cards - InventoryManager.GetUnitCardsNeededCount(unit),
            before.Coins - InventoryManager.GetUnitUpgradeCost(unit), before.Stars + before.Level + 1);

        var inPreview = Services.Game.Level >= FirstPreviewLevel && campaign.Dice.Chance(PreviewChance);
        game.ScrollTo(card);
        // The preview has a card of its own, so the tap and the wait must both use whichever card
        // buys.
        var buyer = inPreview ? game.OpenPreview(unit).Card : card;
        game.Tap(buyer.GetActiveBuyButton()).WaitUntil(() => !buyer.UpgradeInProgress);
        if (Ledger(unit) != expected)
            throw new InvalidOperationException($"Upgrading {unit} left {Ledger(unit)}, not {expected}.");

        // The popups that an upgrade earns come a moment after it.
        game.Seconds(0.3f);
    }

    /// <summary>
    /// Reads the saved data and not the screen, so the check shows what was really stored.
    /// </summary>
    private static (int Level, int Cards, int Coins, int Stars) Ledger(MortalEntityType unit)
    {
        var (save, wallet) = (InventoryManager.GetEntitySave(unit), Storages.Get<GameStorage>().Data);
        return (save.UpgradeLevel, save.CardsCount, wallet.Coins, wallet.Stars);
    }

    private void TakeBooster(GameDriver game)
    {
        // Set before the tap, so the booster is tried once in a level.
        _levelBoosted = Services.Game.Level;
        // The booster is worth two wins: with 100 cards held and 10 for a win, 120 are expected.
        var expected = CollectionSteps.CardsHeld() + 2 * ChestsManager.GetCardsRewardByWin();
        game.Tap(game.Find<InventoryUI>().GetActiveBoosterButton()).WaitFor<CardsRewardUI>();
        if (CollectionSteps.CardsHeld() != expected)
            throw new InvalidOperationException($"The booster left {CollectionSteps.CardsHeld()} cards, not {expected}.");
    }
}
