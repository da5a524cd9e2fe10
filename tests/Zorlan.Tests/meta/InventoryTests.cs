/*
 * Checks how castle progress, cards, coins and tiers decide which units a player has and what they
 * can become. Each test starts a game through InMenu, changes state with manager calls and Give,
 * then reads the managers back inside the same Run callback. The castle index and spent bricks
 * passed to InMenu set which units are available at the start.
 */
using static Zorlan.Tests.MetaSteps;
using Unit = Zorlan.Entities.MortalEntityType;

namespace Zorlan.Tests;

public class InventoryTests
{
    [Theory]
    [InlineData(0, 139, 2)]
    [InlineData(0, 140, 3)]
    [InlineData(1, 0, 4)]
    [InlineData(1, 600, 5)]
    public void Units_open_with_the_finished_parts_and_the_hand_holds_the_available_deck(int castle, int bricks, int units) =>
        InMenu(castle, bricks).Run(game =>
        {
            // Available units are a prefix of AllUnits, and the hand is that prefix cut at four.
            // With 5 units the hand still holds 4, and only then is there a choice to show.
            Assert.Equal(InventoryManager.AllUnits[..units], InventoryManager.AvailableUnits);
            Assert.Equal(InventoryManager.AllUnits[..Math.Min(units, 4)], InventoryManager.GetPlayerHandUnits());
            Assert.Equal(units > 4, InventoryManager.ShouldShowDeckSelectUI());
        });

    [Fact]
    public void An_upgrade_takes_cards_and_discounted_coins_or_nothing_at_all() => InMenu().Run(game =>
    {
        InventoryManager.AddCards(Unit.Knight, 4);
        int fullPrice = InventoryManager.GetUnitUpgradeCost(Unit.Knight);
        InventoryManager.AddUpgradeDiscount(Unit.Knight, 250);
        // The discount of 250 takes 200 off the price here, so fullPrice - 201 is one coin short
        // and the upgrade must leave level and discount alone.
        Give(WalletType.Coins, fullPrice - 201);
        InventoryManager.UpgradeUnit(Unit.Knight, InventoryManager.ItemFlowReason.Progression);
        var knight = InventoryManager.GetEntitySave(Unit.Knight);
        Assert.Equal((1, false), (knight.UpgradeLevel, InventoryManager.HasAnyAvailableUpgrade()));

        Give(WalletType.Coins, 1);
        InventoryManager.UpgradeUnit(Unit.Knight, InventoryManager.ItemFlowReason.Progression);
        // Of the 4 cards added, 3 are used and 1 is left. The discount is spent along with the
        // coins.
        Assert.Equal((2, 1, 0, 0),
            (knight.UpgradeLevel, knight.CardsCount, knight.CurrentUpgradeDiscount, Wallet(WalletType.Coins)));
        Assert.Equal(fullPrice - 200, Storages.Get<StatisticStorage>().Statistic.UserSpendedCoinsForUpgradeCard);
    });

    [Fact]
    public void A_bundle_spreads_over_a_few_available_units_and_a_pack_never_repeats_one() => InMenu(castle: 12).Run(game =>
    {
        InventoryManager.AddAndOpenCards(500, InventoryManager.LEVEL_REWARD_WIN_CARD_PACK_CODE);
        var owned = InventoryManager.AllUnits.FindAll(unit => InventoryManager.GetUnitCardsCurrentCount(unit) > 0);
        Assert.Equal(500, owned.Sum(InventoryManager.GetUnitCardsCurrentCount));
        Assert.InRange(owned.Count, 2, 9);
        Assert.All(owned, unit => Assert.Contains(unit, InventoryManager.AvailableUnits));

        // Asking for 99 kinds is more than there are units, so the draw has to stop at one entry
        // for each available unit.
        CardPacksHelper.GetCardPack(40).TypesCountMinMax = (99, 99);
        Assert.Equal(InventoryManager.AvailableUnits.Order(), InventoryManager.SimulateCardsPackOpen(4, 0).Keys.Order());
    });

    [Fact]
    public void A_new_tier_and_its_skill_are_announced_once() => InMenu().Run(game =>
    {
        var skills = SkillsManager.GetEntitySkillsData(Unit.Knight);
        skills.LastSkillShowed();
        int nextSkillTier = skills.Skills[skills.GetLastUnlockSkillIndex() + 1].SkillTier;
        // No cards or coins are given, so the loop ends only because free upgrades raise the tier.
        while (TiersManager.GetUnitUpgradeTier(Unit.Knight) < nextSkillTier)
            InventoryManager.UpgradeUnit(Unit.Knight, InventoryManager.ItemFlowReason.Other, freeBuy: true);

        // GetCurrentTier is expected to read one lower than the unit tier at which the loop stops.
        Assert.Equal(nextSkillTier - 1, TiersManager.GetCurrentTier());
        Assert.True(TiersManager.HasNewUnlockedTier(Unit.Knight));
        Assert.Contains(skills.Skills, SkillsManager.IsSkillNew);

        TiersManager.OnLastUnitTierUnlocked(Unit.Knight);
        skills.LastSkillShowed();
        Assert.False(TiersManager.HasNewUnlockedTier(Unit.Knight) || SkillsManager.HasNewSkill(Unit.Knight));
    });
}
