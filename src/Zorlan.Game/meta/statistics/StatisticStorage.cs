public sealed class StatisticStorage : Storage
{
    public GameStatisticData Statistic = new();

    public override void FromJson(string json)
    {
        Statistic = SaveJson.Read<GameStatisticData>(json);
        Statistic.RandomID = Math.Clamp(Statistic.RandomID, 0, GameStatisticData.RandomIdLimit - 1);
    }

    public override string ToJson() => SaveJson.Write(Statistic);

    public sealed class GameStatisticData
    {
        /// <summary>Short of the largest integer, so that a seed made by adding to the id cannot overflow.</summary>
        public const int RandomIdLimit = 2_147_383_648;

        public int RandomID = Dice.Shared.Range(0, RandomIdLimit);
        public int LastUserWinStreak;

        /// <summary>Shifts the bands of the bot's card levels.</summary>
        public int UserFixedDifficultyIndex;

        public long LastDecreaseDifficultyTime;
        public int UserWins;
        public int UserLoses;
        public int UserFights;
        public int UserCollectedCardPacks;
        public int UserCollectedCoinsOnDefaultLevels;
        public int UserCollectedBricksOnDefaultLevels;
        public int UserSpendedCoinsForUpgradeCard;
        public int UserKilledEnemyUnits;
        public int LastCardUnlockLevel = 1;
    }
}
