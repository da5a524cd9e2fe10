/*
 * Builds the season's config: five chapters, each with its mission coins, a prize and six
 * missions, and a table that gives each mission type its icon and texts. Chapter and Prize pack
 * the amounts of a row into the config's own types. Look ties a mission type to its texts through
 * the name of its class, so the chapters and the looks meet only in the mission classes.
 */
using Unit = Zorlan.Entities.MortalEntityType;

namespace Zorlan.Content;

/// <summary>
/// The season. Only the first three open missions of a chapter are shown, so each chapter lists the quick ones first and ends
/// with its castle. Saves hold the ids: the hundreds are the chapter.
/// </summary>
internal static class SeasonTable
{
    /// <summary>
    /// An id is the chapter times 100 plus the mission's place: 304 is the fourth mission of the
    /// third chapter. A prize becomes three pieces, so the first chapter's is 3,000 coins, 2 skip
    /// tokens and 2 packs of code 10. Where a chapter asks to reach a unit and also to equip it, as
    /// with the Wolf in 201 and 204, reaching comes first. Each mission type used in the chapters
    /// has its own row among the looks, and a new type needs one too if it is not to depend on the
    /// default, whose texts are those of the base class, Season/Mission/Title and
    /// Season/Mission/Description.
    /// </summary>
    public static PreludeSeasonConfig Build() => new()
    {
        Chapters =
        [
            Chapter(missionCoins: 1_000, Prize(coins: 3_000, skipTokens: 2, packs: 2, PackTable.ScoutPack),
                new FightPlayers { MissionID = 101, Count = 3 },
                new UpgradeCard { MissionID = 102, CardType = Unit.Knight, Count = 3 },
                new OpenCardPacks { MissionID = 103, Count = 5 },
                new KillEnemies { MissionID = 104, Count = 100 },
                new SetupUserProfile { MissionID = 105 },
                new ReachCastle { MissionID = 106, Count = 1 }),
            Chapter(missionCoins: 1_500, Prize(coins: 6_000, skipTokens: 3, packs: 2, PackTable.ScoutPack),
                new ReachUnit { MissionID = 201, CardType = Unit.Wolf },
                new StealBricks { MissionID = 202, Count = 800 },
                new UpgradeCard { MissionID = 203, CardType = Unit.Archer, Count = 4 },
                new EquipCard { MissionID = 204, CardType = Unit.Wolf },
                new StealCoins { MissionID = 205, Count = 2_500 },
                new ReachCastle { MissionID = 206, Count = 2 }),
            Chapter(missionCoins: 2_500, Prize(coins: 12_000, skipTokens: 4, packs: 3, PackTable.CaptainPack),
                new FightPlayers { MissionID = 301, Count = 8 },
                new OpenCardPacks { MissionID = 302, Count = 15 },
                new SpendCoinsForUpgrade { MissionID = 303, Count = 80_000 },
                new UpgradeCard { MissionID = 304, CardType = Unit.Mammoth, Count = 6 },
                new ReachUnit { MissionID = 305, CardType = Unit.Marksman },
                new ReachCastle { MissionID = 306, Count = 3 }),
            Chapter(missionCoins: 5_000, Prize(coins: 25_000, skipTokens: 5, packs: 3, PackTable.CaptainPack),
                new EquipCard { MissionID = 401, CardType = Unit.Wasp },
                new KillEnemies { MissionID = 402, Count = 600 },
                new StealBricks { MissionID = 403, Count = 3_000 },
                new UpgradeCard { MissionID = 404, CardType = Unit.Catapult, Count = 8 },
                new StealCoins { MissionID = 405, Count = 15_000 },
                new ReachCastle { MissionID = 406, Count = 5 }),
            Chapter(missionCoins: 10_000, Prize(coins: 60_000, skipTokens: 10, packs: 5, PackTable.WarlordPack),
                new FightPlayers { MissionID = 501, Count = 15 },
                new OpenCardPacks { MissionID = 502, Count = 30 },
                new ReachUnit { MissionID = 503, CardType = Unit.Ballista },
                new UpgradeCard { MissionID = 504, CardType = Unit.Knight, Count = 11 },
                new SpendCoinsForUpgrade { MissionID = 505, Count = 500_000 },
                new ReachCastle { MissionID = 506, Count = 7 }),
        ],
        MissionsMetaData =
        [
            Look<EquipCard>(Icons.Cards),
            Look<ReachUnit>(Icons.Search),
            Look<SetupUserProfile>(Icons.Pencil),
            Look<FightPlayers>(Icons.Swords),
            Look<KillEnemies>(Icons.Skull),
            Look<OpenCardPacks>(Icons.Pack(4, 1)),
            Look<StealCoins>(Icons.CoinSack),
            Look<StealBricks>(Icons.BrickPile),
            Look<SpendCoinsForUpgrade>(Icons.CoinPile),
            Look<UpgradeCard>(Icons.ArrowUp),
            Look<ReachCastle>(Icons.Castle),
        ],
        DefaultMissionMetaData = Look<Mission>(Icons.Season),
    };

    /// <summary>
    /// The missions keep the order of the arguments, which decides what is shown first. One
    /// missionCoins amount serves the whole chapter, so a single mission can't be given a different
    /// one here. Each call collects its missions into a new list, so chapters share none.
    /// </summary>
    private static PreludeSeasonChapter Chapter(int missionCoins, PreludeSeasonChapter.RewardData prize,
        params List<Mission> missions) =>
        new() { ByMissionCoinsReward = missionCoins, ByChapterReward = prize, Missions = missions };

    /// <summary>The order of the pieces is that of the amounts in the two texts.</summary>
    private static PreludeSeasonChapter.RewardData Prize(int coins, int skipTokens, int packs, int packCode) => new(
        [new(RewardType.Coins, coins), new(RewardType.Skipit, skipTokens), new(RewardType.CardsPack, packs, packCode)],
        Icons.Gift, FullTitleId: "Season/Prize/Full", ShortTitleId: "Season/Prize/Short");

    /// <summary>
    /// The class name is both the key and the middle of the text ids: StealCoins gives
    /// Season/StealCoins/Title and Season/StealCoins/Description. Renaming a mission class
    /// therefore changes its ids without a compile error, and the rows of the text files must be
    /// renamed with it.
    /// </summary>
    private static MissionMetaData Look<T>(Sprite icon) where T : Mission =>
        new(typeof(T).Name, icon, $"Season/{typeof(T).Name}/Title", $"Season/{typeof(T).Name}/Description");
}
