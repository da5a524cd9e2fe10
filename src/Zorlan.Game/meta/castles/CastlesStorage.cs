public sealed class CastlesStorage : Storage<CastlesStorage.CastlesStorageData>
{
    public override void FromJson(string json)
    {
        base.FromJson(json);
        Data.JourneyLevelIndex = Math.Clamp(Data.JourneyLevelIndex, 0, Configs.Get<JourneyLevelsConfig>().JourneyMissions.Count);
        foreach (var castle in Data.CastleSaves)
            castle.SpendedBricksCount = Math.Max(castle.SpendedBricksCount, 0);
    }

    public sealed class CastlesStorageData
    {
        /// <summary>One for each castle reached; the last is being built.</summary>
        public List<CastleSave> CastleSaves = [];

        /// <summary>The next journey level to play.</summary>
        public int JourneyLevelIndex;
    }

    public sealed class CastleSave(LocationType locationType, int castleIndex)
    {
        public LocationType LocationType = locationType;
        public int CastleIndex = castleIndex;
        public int SpendedBricksCount;

        /// <summary>A raid took bricks, and nothing has been built since.</summary>
        public bool IsDamagedByInvasion;

        /// <summary>How many times bricks were put in, for analytics.</summary>
        public int BuildAttempts;
    }
}
