/// <summary>
/// Holds the season's saved progress: the chapter index, that chapter's counters, the mission
/// entries and the mission energy. Loading reads the chapter list, so the config must be available
/// before FromJson runs.
/// </summary>
public sealed class MissionsStorage : Storage<MissionsStorage.MissionsStorageData>
{
    public override void FromJson(string json)
    {
        base.FromJson(json);
        // The upper bound is Length itself, since one past the last chapter marks a finished
        // season: with 5 chapters, a saved 9 becomes 5, not 4.
        Data.CurrentChapterId = Math.Clamp(Data.CurrentChapterId, 0, Configs.Get<PreludeSeasonConfig>().Chapters.Length);
        Data.MissionEnergy = Math.Max(Data.MissionEnergy, 0);
    }

    public sealed class MissionsStorageData
    {
        public int CurrentChapterId;
        public MissionsStatistic Statistic = new();
        public List<MissionSave> MissionsStatus = [];
        public int MissionEnergy = MissionEnergyManager.ENERGY_MAX_VALUE;

        /// <summary>Unix seconds from which the next point of energy is counted.</summary>
        public long LastMissionEnergyUpdateTime;

        /// <summary>
        /// Swaps in a new object, so a reference taken earlier keeps the old counts.
        /// </summary>
        public void ClearStatistics() => Statistic = new MissionsStatistic();
    }

    /// <summary>Counted since the chapter began.</summary>
    public sealed class MissionsStatistic
    {
        public int UserFights;
        public int UserCollectedCardPacks;
        public int UserCollectedCoinsOnDefaultLevels;
        public int UserCollectedBricksOnDefaultLevels;
        public int UserKilledEnemyUnits;
    }

    public sealed class MissionSave
    {
        public string MissionTitle = "";
        public int MissionId;

        /// <summary>The progress last shown, which the screen animates from.</summary>
        public float PreviousShowedProgression;

        public bool IsPassed;
        public bool IsRewarded;
    }
}
