/*
 * Checks that the storages keep their JSON format and that the game survives damaged values in it.
 * The theory loads each text into a fresh storage and compares what it writes back, without
 * starting the game. The other test puts broken files under a playthrough at level 20, lets the
 * game start on them, and then asks the managers for the values they settled on.
 */
using Zorlan.Playtest;

namespace Zorlan.Tests;

public class MetaSaveTests
{
    /// <summary>Each text is a whole file, with every key in its place.</summary>
    [Theory]
    [InlineData("AvatarsStorage", """
        {"UserAvatarName":"Avatar1","UserName":"Ann","AvatarOfferShowed":true,
        "AvatarSaves":[{"AvatarName":"Avatar1","Showed":true,"PreviewShowed":false}]}
        """)]
    [InlineData("CastlesStorage", """
        {"CastleSaves":[{"LocationType":1,"CastleIndex":0,"SpendedBricksCount":5,"IsDamagedByInvasion":true,"BuildAttempts":2}],
        "JourneyLevelIndex":3}
        """)]
    [InlineData("ChestsStorage", """
        {"CurrentChestsWinStreak":1,"CurrentChestGachaIndex":2,"LastSpeedUpTipShownAt":3,
        "ChestSpeedUpRvTimer":{"AvailableRvCount":-1,"LastRvShowTime":0},"LoseBonusRvTimer":{"AvailableRvCount":1,
        "LastRvShowTime":4},
        "SpellsOfferRvTimer":{"AvailableRvCount":2,"LastRvShowTime":5},
        "ChestDatas":[{"ChestState":3,"OpenStartsAt":6,"TimeReducing":7,"SettingsIndex":4}]}
        """)]
    [InlineData("InvasionsStorage", """
        {"LastUpdateTime":1,"ShildsCount":2,"InvasionsStarted":true,"ReceivedPoints":3,"LastBarCreateTime":4,
        "CollectedRewardIndex":-1,
        "Invasions":[{"InvaderAvatarSeed":5,"InvadeResult":3,"StealAmount":6,"InvasionState":6,"IsPayed":true}]}
        """)]
    [InlineData("InventoryStorage", """
        {"EntitySaves":[{"EntityType":2,"CardsCount":1,"LastCardsCount":2,"UpgradeLevel":3,"AllReceivedCardsCount":4,
        "CurrentUpgradeDiscount":5,"LastUnlockedSkillIndex":0,"LastUnlockedTierIndex":2,"OverpoweredLevels":1,
        "PreviewShowed":false,
        "IsUnlocked":true}],"SpellSaves":[{"EntityType":206,"UsesCount":3}],"EntitiesDeck":[2,1,18,16]}
        """)]
    [InlineData("MissionsStorage", """
        {"CurrentChapterId":1,"Statistic":{"UserFights":1,"UserCollectedCardPacks":2,"UserCollectedCoinsOnDefaultLevels":3,
        "UserCollectedBricksOnDefaultLevels":4,"UserKilledEnemyUnits":5},"MissionsStatus":[{"MissionTitle":"A","MissionId":101,
        "PreviousShowedProgression":1.0,"IsPassed":true,"IsRewarded":false}],"MissionEnergy":4,"LastMissionEnergyUpdateTime":6}
        """)]
    [InlineData("ShopStorage", """
        {"DailyOfferDatas":[{"PurchaseId":"a","IsPurchased":true,"IsAdditive":false}],
        "DailyOfferLastUpdate":"2030-03-04T09:00:00",
        "SavedRewardsQueue":[{"RewardType":6,"Count":2,"CardPackCode":40,"CanBeMultiplied":true,"PackCodeSetted":true}]}
        """)]
    [InlineData("StatisticStorage", """
        {"RandomID":1,"LastUserWinStreak":2,"UserFixedDifficultyIndex":-3,"LastDecreaseDifficultyTime":4,"UserWins":5,
        "UserLoses":6,
        "UserFights":7,"UserCollectedCardPacks":8,"UserCollectedCoinsOnDefaultLevels":9,"UserCollectedBricksOnDefaultLevels":10,
        "UserSpendedCoinsForUpgradeCard":11,"UserKilledEnemyUnits":12,"LastCardUnlockLevel":13}
        """)]
    public void A_save_is_written_back_byte_for_byte(string name, string lines) => Playthrough.New().RunUnstarted(game =>
    {
        // The samples are broken over several lines only for width. Joining them without a
        // separator gives the single line that ToJson writes, so a break may only stand where JSON
        // needs no space.
        string json = lines.ReplaceLineEndings("");
        // Assembly.GetType takes a full type name, so the bare names in the data find only classes
        // outside any namespace. A misspelt name gives null, and CreateInstance then throws.
        var storage = (Storage)Activator.CreateInstance(typeof(Storage).Assembly.GetType(name)!)!;
        storage.FromJson(json);
        // This compares text, not values, so renaming or reordering a key, or writing 1.0 as 1,
        // fails the test.
        Assert.Equal(json, storage.ToJson());
    });

    [Fact]
    public void Numbers_outside_the_tables_are_clamped_or_dropped_and_the_game_plays_on() => Playthrough.From(Saves.AtLevel(20))
        .With(Saves.Wallet(stars: -5))
        .WithFile("AvatarsStorage.json",
            """{"UserAvatarName":"gone","UserName":null,"AvatarOfferShowed":true,"AvatarSaves":null}""")
        .WithFile("CastlesStorage.json", """{"CastleSaves":[{},null,{},{"SpendedBricksCount":-9}],"JourneyLevelIndex":-4}""")
        .WithFile("ChestsStorage.json", """
            {"CurrentChestGachaIndex":-7,"LoseBonusRvTimer":null,"ChestDatas":[{"SettingsIndex":99,
            "ChestState":2},{"ChestState":0},
            {"SettingsIndex":-3,"ChestState":3,"OpenStartsAt":9223372036854775807}]}
            """)
        .WithFile("InvasionsStorage.json", """
            {"ShildsCount":40,"CollectedRewardIndex":-50,"LastBarCreateTime":9000000000,"Invasions":[{"InvasionState":77},
            {"InvadeResult":2,"InvasionState":2},{"InvadeResult":2,"InvasionState":2},{"InvadeResult":2,"InvasionState":2},
            {"InvadeResult":2,"InvasionState":2,"InvaderAvatarSeed":-1}]}
            """)
        .WithFile("InventoryStorage.json", """
            {"EntitySaves":[{"EntityType":1,"UpgradeLevel":-2,"LastUnlockedSkillIndex":-9}],"SpellSaves":null,
            "EntitiesDeck":[1,1,999,14]}
            """)
        .WithFile("MissionsStorage.json", """{"CurrentChapterId":-8,"Statistic":null,"MissionEnergy":-2000000000}""")
        .WithFile("ShopStorage.json", """
            {"DailyOfferDatas":[{}],"SavedRewardsQueue":[{"RewardType":2,"Count":-1},{"RewardType":2,"Count":1,
            "CardPackCode":97}]}
            """)
        .Run(game =>
        {
            // The saved reward queue is what opens this popup, so the wait also shows that the
            // queue was read in spite of its bad entries.
            game.WaitFor<CardsRewardUI>();
            // The extra 1.5 seconds let the game run on with the castle in place, so that a
            // failure that comes only after loading can still surface.
            game.ClosePopupsUntil(() => BuildingSequence.Instance.GetActiveCastle is not null).Seconds(1.5f);
            // Two rewards were queued, one with Count -1 and one with Count 1 and pack code 97.
            // One counted pack means that the negative entry adds nothing while the unknown code
            // does not stop the other.
            Assert.Equal(1, StatisticManager.GetUserCardPacksCount());
            // The 40 saved shields come down to 3, and the five saved invasions are cut to 3 as
            // well.
            Assert.Equal((3, 3), (InvasionsManager.GetCurrentShieldsCount(), InvasionsManager.GetInvasions().Count));
            // CollectedRewardIndex was saved as -50, and the prediction must cope with it and
            // answer no.
            Assert.False(InvasionsManager.IsRewardsShowPredicted());
            // The three damaged chests must leave room for another, and the saved
            // CurrentChestGachaIndex of -7 must not prevent choosing it.
            Assert.NotNull(ChestsManager.AddNewChest());
            // The saved chests have SettingsIndex 99, none at all and -3, and each of them must
            // still lead to a list of rewards.
            Assert.All(ChestsManager.GetChestDatas(), chest => Assert.NotEmpty(ChestsManager.GetChestRewards(chest)));
            // The saved deck repeats 1 and contains the unknown 999. The hand must still be four
            // different units, here the first four of AllUnits.
            Assert.Equal(InventoryManager.AllUnits[..4], InventoryManager.GetPlayerHandUnits());
            // Tiers start at 1, even with an UpgradeLevel of -2 in the inventory save.
            Assert.Equal(1, TiersManager.GetUnitUpgradeTier(MortalEntityType.Knight));
            // The saves held chapter -8, journey level -4 and -5 stars, and all three indexes come
            // up to 0.
            Assert.Equal((0, 0, 0),
                (PreludeSeasonManager.GetCurrentChapterIndex(), JourneyManager.GetCurrentJourneyIndex(),
                    LeaderboardManager.GetUserLeagueIndex()));
            // No avatar is called "gone", and AvatarSaves is null, so the default avatar takes
            // over.
            Assert.Same(AvatarsManager.GetUserDefaultAvatar(), AvatarsManager.GetCurrentUserAvatar());
        });
}
