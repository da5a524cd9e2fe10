/// <summary>What unlocks when, the card packs, and the general numbers of progression.</summary>
public sealed class MetaConfig : Config
{
    /// <summary>Every unit that can be a card, in display order.</summary>
    public List<MortalEntityType> AllUnits = [];

    /// <summary>In order of unlocking. A unit without a record is available from the start.</summary>
    public UnitUnlockData[] UnitUnlockDatas = [];

    public bool DeckSelectAvailable;
    public UnitUnlockData[] SpellUnlockDatas = [];
    public PowerupUnlockData[] PowerupUnlockDatas = [];
    public TierCardDatas[] PackDatas = [];

    /// <summary>Cards of each kind in a pack that is opened during the tutorial levels.</summary>
    public int SecondLevelCardsPackCount = 8;

    public int MultiplyCoinsButtonAvailableFrom;
    public int RateUsLevelDefault = 10;
    public float UpgradeUnitHPMultiplier = 1.1f;
    public float UpgradeUnitDamageMultiplier = 1.12f;
    public int TimerVictoryBricksReward;
    public float TimerVictoryGoldRewardFactor;

    public int TowerDefeatWinReward => LeagueRewards.CoinsTower;
    public int SmallBunchReward => LeagueRewards.CoinsSmallBunch;
    public int BigBunchReward => LeagueRewards.CoinsBigBunch;
    public int DefenseLevelReward => LeagueRewards.CoinsByDefenceLevel;

    private static LeaderboardConfig.League.RewardItem LeagueRewards => LeaderboardManager.GetUserLeague().GetRewards();

    public readonly record struct UnitUnlockData(
        MortalEntityType EntityType, UnlockVariant UnlockInfo, bool HideOnProgressionBar = false);

    /// <param name="UnlockIndex">The level, or the number of finished parts of the castle.</param>
    /// <param name="UnlockBase">The castle's index.</param>
    public readonly record struct UnlockVariant(
        UnlockVariant.ProgressionType ProgressionVariant, int UnlockIndex, int UnlockBase = 0)
    {
        public enum ProgressionType
        {
            ByCastlesProgression = 0,
            ByLevelsProgression = 1,
        }

        /// <param name="level">Counted the way the table's owner counts: from 0 for units, from 1 for all else.</param>
        public bool IsReached(int level)
        {
            if (ProgressionVariant == ProgressionType.ByLevelsProgression)
                return level >= UnlockIndex;

            int castle = CastlesManager.GetCurrentCastleIndex();
            return UnlockBase == castle ? CastlesManager.GetCurrentCastleBuildingIndex() >= UnlockIndex : UnlockBase < castle;
        }
    }

    public readonly record struct PowerupUnlockData(string Name, int UnlockLevel);

    public sealed record TierCardDatas(params CardsPackData[] CardsPacks);

    public sealed record CardsPackData
    {
        public Int2 TypesCountMinMax;
        public Int2 UnitsOfEachTypeCountMinMax;

        /// <summary>The pack's id in analytics.</summary>
        public string PackText = "";

        public string PackNameId = "";
        public Sprite BigImage = null!;

        /// <summary>The pack's name in the player's language, or its id where the texts have no row for it.</summary>
        public string Name => PackNameId.Localised() is { Length: > 0 } name ? name : PackText;

        public Sprite SmallImage = null!;
        public Color PackColor;
    }
}
