/*
 * Checks the configuration tables against each other and against fixed numbers: unlock order,
 * castles, leagues, chests, missions and shop offers. Each test runs its body through Check,
 * inside a playthrough, and reads the tables there through Configs. The AssertText, AssertPack and
 * AssertPayable helpers follow an id or code from one table into the table or helper that must
 * know it. Much of the order checking compares a sequence with its sorted self, so the order of
 * rows matters as much as their content.
 */
using static MetaConfig.UnlockVariant.ProgressionType;
using Unit = Zorlan.Entities.MortalEntityType;
using Zorlan.Playtest;

namespace Zorlan.Tests;

/// <summary>Holds the tables to what the rules, the screens and the tutorials take for granted.</summary>
public class ProgressionTableTests
{
    /// <summary>
    /// This and the two properties below look the config up at each use, so they resolve inside the
    /// playthrough that Check runs.
    /// </summary>
    private static MetaConfig Meta => Configs.Get<MetaConfig>();

    private static LeaderboardConfig.League[] Leagues => Configs.Get<LeaderboardConfig>().Leagues;

    /// <summary>
    /// The position in this joined array, tutorial castles first, is the castle number that an
    /// unlock rule's UnlockBase refers to.
    /// </summary>
    private static CastleData[] Castles =>
        [.. Configs.Get<CastlesConfig>().TutorialCastleDatas, .. Configs.Get<CastlesConfig>().LoopCastleDatas];

    [Fact]
    public void Every_card_unlocks_in_order_and_no_castle_goes_far_without_something_new() => Check(() =>
    {
        Assert.Equal([Unit.Knight, Unit.Archer, Unit.Mammoth, Unit.Catapult], Meta.AllUnits[..4]);
        Assert.Distinct(Meta.AllUnits);
        // Compares as sequences: the unlock rows must name the same units in the same order as
        // AllUnits.
        Assert.Equal(Meta.AllUnits, Meta.UnitUnlockDatas.Select(data => data.EntityType));
        // The first unit has the default rule and the second a rule by levels; the later ones,
        // from index 2 on, go by castles and are checked together below.
        Assert.Equal([default, new(ByLevelsProgression, 1)], Meta.UnitUnlockDatas[..2].Select(data => data.UnlockInfo));
        Assert.Equal(new(ByCastlesProgression, 0, 1), Meta.UnitUnlockDatas[3].UnlockInfo);

        var units = Meta.UnitUnlockDatas[2..].Select(data => data.UnlockInfo).ToList();
        var avatars =
            Configs.Get<AvatarsConfig>().UserAvatars.Select(avatar => avatar.UnlockVariant).Where(rule => rule != default);
        // Sorted by castle, then by part. The sort is stable, so units with the same rule may
        // stand in either order.
        Assert.Equal(units.OrderBy(rule => (rule.UnlockBase, rule.UnlockIndex)), units);
        Assert.All(units.Concat(avatars), rule => Assert.Equal(ByCastlesProgression, rule.ProgressionVariant));

        // The castle itself is new at its start, and so is what its parts bring on the way.
        var inCastles = units.Concat(avatars).Where(rule => rule.UnlockIndex > 0).ToLookup(rule => rule.UnlockBase);
        // A castle with no rule in the lookup gives an empty group, not an exception, and then
        // fails below with a single gap of 1.
        Assert.All(Enumerable.Range(0, Castles.Length), castle =>
        {
            float[] weights = [.. Castles[castle].Castle.Prototype.BuildParts.Select(part => part.Weight)];
            // UnlockIndex counts finished parts, so an unlock falls at the share of the weight
            // which those parts make up. With weights 2, 3, 3, 2 and index 2 that is 5 / 10 = 0.5.
            var built = inCastles[castle].Select(rule => weights[..rule.UnlockIndex].Sum() / weights.Sum());
            float[] shares = [0, .. built.Order(), 1];
            // Finds the longest stretch with nothing new by pairing each share with its successor.
            // One unlock at 0.5 gives 0, 0.5, 1 and a longest gap of 0.5, just within the limit; a
            // lone unlock elsewhere fails. Two or more unlocks make over three shares, which
            // lowers the limit to 0.4.
            var longest = shares.Zip(shares[1..], (from, to) => to - from).Max();
            Assert.InRange(longest, 0.3f, shares.Length > 3 ? 0.4f : 0.5f);
        });
    });

    [Fact]
    public void Spells_powerups_and_tiers_come_where_the_tutorials_expect_them() => Check(() =>
    {
        Unit[] boosters = [Unit.FireballConsumSpell, Unit.ArrowsHeilSpell, Unit.RageSpell];
        // The numbers follow the order of boosters. Single also fails if a spell is missing from
        // the table or listed twice.
        Assert.Equal([6, 9, 13],
            boosters.Select(spell => Meta.SpellUnlockDatas.Single(data => data.EntityType == spell).UnlockInfo.UnlockIndex));
        Assert.Equal(8, Meta.PowerupUnlockDatas[0].UnlockLevel);
        Assert.Equal(Meta.PowerupUnlockDatas.OrderBy(data => data.UnlockLevel), Meta.PowerupUnlockDatas);

        // Only the introduction may offer a single powerup: "Choose a powerup!" needs two from the next battle on.
        Assert.Equal(Meta.PowerupUnlockDatas[0].UnlockLevel + 1, Meta.PowerupUnlockDatas[1].UnlockLevel);

        var tiers = Configs.Get<TiersConfig>();
        // The pattern also fixes the length at six entries.
        Assert.True(tiers.TiersByCardUpgrades is [1, > 2, _, _, _, _]);
        // Sorting and dropping duplicates must change nothing, so the numbers rise strictly.
        Assert.Equal(tiers.TiersByCardUpgrades.Order().Distinct(), tiers.TiersByCardUpgrades);
        Assert.All(tiers.UnitUpgradeCostDiscountByAd, discount => Assert.Equal(0, discount % 100));
    });

    [Fact]
    public void Every_location_has_one_castle_whose_parts_add_up_and_which_has_room_for_raids() => Check(() =>
    {
        // Both sides are in ascending order, so equality means one castle for each location but
        // the lowest enum value, with none doubled.
        Assert.Equal(Enum.GetValues<LocationType>()[1..], Castles.Select(castle => castle.LocationData.LocationType).Order());
        Assert.All(Castles, castle =>
        {
            var hub = castle.Castle.Prototype;
            Assert.InRange(hub.BuildParts.Length, 4, 8);
            // The cost must divide evenly by the total weight, so that each part's share is a
            // whole number of bricks: with weights adding up to 10, a cost of 250 gives 25 per
            // unit of weight.
            Assert.Equal(0, castle.BricksCost % hub.BuildParts.Sum(part => part.Weight));
            Assert.True(
                hub.GetAllInChildren<InvasionPresentationItem>(true).Count >= Configs.Get<InvasionsConfig>().MaxInvasionsCount);
            Assert.Equal(InvasionsManager.MAX_SHIELDS_COUNT, hub.GetShieldPresentationsContainer()._shieldItems.Length);
            AssertText(hub.GetCastleNameId);
        });
    });

    [Fact]
    public void League_bands_touch_and_there_is_a_name_for_every_member() => Check(() =>
    {
        // Leagues are listed from the top down, with X as the lower bound of points and Y as the
        // upper, so the last one starts at 0.
        Assert.Equal((11, 0), (Leagues.Length, Leagues[^1].Points.X));
        Assert.Distinct(Leagues.Select(league => league.Name));
        Assert.All(Leagues, league => AssertText(league.NameId));
        Assert.All(Leagues.Zip(Leagues[1..]), pair =>
        {
            // The lower bound of a league is the upper bound of the next one down: (100, 200) must
            // be followed by a band ending at 100, leaving no gap or overlap.
            Assert.Equal(pair.Second.Points.Y, pair.First.Points.X);
            Assert.True(pair.First.GetRewards().CoinsTower > pair.Second.GetRewards().CoinsTower);
        });

        var avatars = Configs.Get<AvatarsConfig>();
        var names = avatars.AvatarsData.Countries.SelectMany(country => country.AvatarInfos, (_, entry) => entry.Name).ToList();
        // Distinct names must outnumber the users of all leagues together by at least two, so
        // repeats across countries do not help.
        Assert.True(names.Distinct().Count() > Leagues.Sum(league => league.UsersCount) + 1);
        Assert.All(names, name => Assert.InRange(name.Length, avatars.MinUserNameLenght, avatars.MaxUserNameLenght));
        Assert.Equal(12, avatars.UserAvatars.Select(avatar => avatar.GetAvatarID()).Distinct().Count());
    });

    [Fact]
    public void Chests_name_real_packs_and_every_league_has_a_queue() => Check(() =>
    {
        var packs = Meta.PackDatas.SelectMany(tier => tier.CardsPacks).ToList();
        Assert.Distinct(packs.Select(pack => pack.PackText));
        Assert.All(packs, pack => AssertText(pack.PackNameId));
        Assert.All([0, 1, 40, 41], AssertPack);

        var chests = Configs.Get<ChestsConfig>();
        Assert.Equal(8, chests.ChestsSettings.Select(kind => kind.PackCode).Distinct().Count());
        Assert.Contains(chests.ChestsSettings, kind => kind.PackCode == InventoryManager.LEVEL_LOSE_BONUS_CARD_PACK_CODE);
        Assert.InRange(chests.ChestsSettings[0].OpenTime, 1, 5);
        Assert.All(chests.ChestsSettings, kind => AssertPack(kind.PackCode));
        // The first chest is left out here because its short opening time is checked above. The
        // chances must sum to exactly 1, without tolerance.
        Assert.All(chests.ChestsSettings[1..], kind => Assert.Equal((0, 1f), (kind.OpenTime % 1800, kind.BoostersChances.Sum())));
        Assert.Equal(Leagues.Length, chests.GachaChestsByLeague.Length);
        Assert.All(chests.GachaChestsByLeague, queue =>
            Assert.True(queue.ChestsByIndex.Sum() == 50 && queue.ChestsByIndex.Length < chests.ChestsSettings.Length));
    });

    [Fact]
    public void Season_journey_and_shop_give_only_what_their_screens_can_pay() => Check(() =>
    {
        var season = Configs.Get<PreludeSeasonConfig>();
        var missions = season.Chapters.SelectMany(chapter => chapter.Missions).ToList();
        // Found by reflection, so a new concrete mission class fails this test until it has both a
        // mission in some chapter and a row of metadata.
        var classes = typeof(Mission).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(Mission)) && !type.IsAbstract);
        Assert.Distinct(missions.Select(mission => mission.MissionID));
        Assert.Equal(classes.Select(type => type.Name).Order(),
            missions.Select(mission => mission.GetMissionType()).Distinct().Order());
        // No Distinct here, unlike for the missions: a second metadata row for the same type is an
        // error.
        Assert.Equal(classes.Select(type => type.Name).Order(), season.MissionsMetaData.Select(data => data.MissionType).Order());
        Assert.All(season.MissionsMetaData, data => AssertText(data.MissionTitleId));
        Assert.All(season.Chapters.SelectMany(chapter => chapter.ByChapterReward.Rewards), piece =>
        {
            Assert.True(piece.RewardType is RewardType.Coins or RewardType.Skipit or RewardType.CardsPack);
            AssertPayable(piece.RewardType, piece.CardPackCode);
        });

        var journey = Configs.Get<JourneyLevelsConfig>().JourneyMissions;
        Assert.All(journey.SelectMany(mission => mission.RewardDatas), reward =>
            AssertPayable(reward.RewardType, reward.CardPackCode));

        var shop = Configs.Get<PurchasesConfig>().DailyOffersPurchasesGroup;
        Assert.Equal(2, shop.AdditivePurchases.Count);
        Assert.All(shop.AdditivePurchases, offer =>
            AssertPayable(offer.RewardType, CardPacksHelper.PackCardsCode(offer.CardPackTier, offer.CardPackIndex)));
        Assert.Distinct(
            shop.Purchases.Concat<PurchasesConfig.PurchaseBase>(shop.AdditivePurchases).Select(offer => offer.PurchaseID));
        // GroupBy keeps the order of the rows, so within each tier the offers must list each unit
        // once, in the order of AllUnits.
        Assert.All(shop.Purchases.GroupBy(offer => offer.Tier), tier =>
            Assert.Equal(Meta.AllUnits, tier.Select(offer => offer.EntityType)));
    });

    private static void Check(Action check) => Playthrough.New().RunUnstarted(_ => check());

    private static void AssertText(string id) => Assert.Contains(id, Configs.Get<LocalisationConfig>().Ids);

    private static void AssertPack(int code) => Assert.True(CardPacksHelper.HasCardPack(code), $"There is no pack {code}.");

    private static void AssertPayable(RewardType type, int packCode)
    {
        // Each kind of reward gives the code its own meaning: a chest's must be in the chest
        // settings, a card reward's must name a pack, and for the rest it is ignored. A card
        // reward with code 0 is looked up as -1, because 0 is itself a real pack and a code left
        // unset would pass for it.
        if (type == RewardType.Chest)
            Assert.Contains(Configs.Get<ChestsConfig>().ChestsSettings, kind => kind.PackCode == packCode);
        else if (type is RewardType.Cards or RewardType.CardsPack)
            AssertPack(packCode == 0 ? -1 : packCode);
        else
            Assert.True(type is RewardType.Coins or RewardType.Skipit || RewardsManager.IsBooster(type));
    }
}
