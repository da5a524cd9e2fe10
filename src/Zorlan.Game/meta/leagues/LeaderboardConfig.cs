public sealed class LeaderboardConfig : Config
{
    /// <summary>The top league first.</summary>
    public League[] Leagues = [];

    public int LeaderboardAvailableCastle = 1;
    public int LeaderboardAvailableLocationIndex = 2;

    public bool IsLeaderboardAvailable()
    {
        int castle = CastlesManager.GetCurrentCastleIndex();
        return castle == LeaderboardAvailableCastle
            ? Services.Locations.GetCurrentLevelIndexInLocation() >= LeaderboardAvailableLocationIndex
            : castle > LeaderboardAvailableCastle;
    }

    public sealed record League
    {
        /// <summary>The league's identity, also in analytics.</summary>
        public string Name = "";

        public string NameId = "";

        /// <summary>How many members are generated.</summary>
        public int UsersCount;

        /// <summary>How many members the league is said to have.</summary>
        public string VisualUsersCount = "";

        /// <summary>The league holds the scores above X, up to and including Y.</summary>
        public Int2 Points;

        public Sprite Icon = null!;
        public Color TextColor;
        internal RewardItem Rewards;
        public int TowerHealth;
        public int BasicLootBarBricks;

        public RewardItem GetRewards() => Rewards;

        public readonly record struct RewardItem(int CoinsTower, int CoinsSmallBunch, int CoinsBigBunch, int CoinsByDefenceLevel);
    }
}
