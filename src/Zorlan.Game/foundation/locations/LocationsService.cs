/// <summary>
/// Chooses the scene and the materials of a battle from the saved level, the position inside the
/// location and the current castle, whose index serves as the location index. GetCurrentLevel asks
/// LevelsManager for the kind of level, and LevelsManager in turn reads the position through the
/// locations service. The handler attached in OnCreated moves the position on and saves it when a
/// level is unloaded, while ResetLevelInLocation puts it back to 0.
/// </summary>
public sealed class LocationsService : Component, ILocationsService
{
    private const int FirstLevelWithMenu = 3;

    public static ILocationsService Instance { get; private set; } = null!;

    private static LevelsConfig Levels => Configs.Get<LevelsConfig>();
    private static GameStorageData Save => Storages.Get<GameStorage>().Data;

    public bool IsFirstLocation(out bool isEndOfLocation)
    {
        // True once the saved level lies past the tutorial scenes: with 5 of them and levels
        // counted from 1, from level 6 on.
        isEndOfLocation = Save.Level >= Levels.TutorialLevels.Length + EngineConstants.LEVEL_INDEXING_STARTS_FROM;
        return GetCurrentLocationIndex() == 0;
    }

    public bool IsTutorialLevels() => Save.Level < FirstLevelWithMenu;
    public int GetCurrentLocationIndex() => CastlesManager.GetCurrentCastleIndex();
    public int GetCurrentLevelIndexInLocation() => Save.LevelIndexInLocation;
    /// <summary>
    /// In a bonus level each call draws a scene again, so a caller that needs the name twice should
    /// keep it.
    /// </summary>
    public string GetCurrentLocationSceneName() => GetCurrentLevel().SceneName;

    public LocationSettings GetCurrentLocationSettings()
    {
        // Journey levels use the Forest look whatever the castle. A type without an entry in the
        // config ends in the exception below.
        LocationType type = LevelsManager.IsJourneyLevel() ? LocationType.Forest : GetCurrentLocationData().LocationType;
        foreach (LocationSettings settings in Levels.LocationSettings)
        {
            if (settings.LocationType == type)
                return settings;
        }

        throw new InvalidOperationException($"Settings for location {type} not founded");
    }

    public LocationData GetCurrentLocationData() => CastlesManager.GetCurrentCastleData().LocationData;
    public LocationData GetNextLocationData() => GetLocationDataByIndex(GetCurrentLocationIndex() + 1);
    public LocationData GetLocationDataByIndex(int index) => CastlesManager.GetCastleData(index).LocationData;
    public SerializedScene GetRandomBonusLevel() => Levels.BonusLevels.Random();

    public void ResetLevelInLocation()
    {
        Save.LevelIndexInLocation = 0;
        Storages.Save<GameStorage>();
    }

    protected override void OnCreated()
    {
        Instance = this;
        ServicesEvents.OnCurrentLevelUnloaded += OnCurrentLevelUnloaded;
    }

    private SerializedScene GetCurrentLevel()
    {
        // Counts from 0. With 3 tutorial scenes and 4 loop scenes, a count of 8 gives loop index
        // 5, and 5 % 4 picks the loop scene at index 1.
        int played = Save.Level - EngineConstants.LEVEL_INDEXING_STARTS_FROM;
        // The special kinds are matched before the tutorial check, so only the other kinds use the
        // tutorial and loop scenes.
        return LevelsManager.GetCurrentLevelInfo() switch
        {
            LevelType.Bonus => GetRandomBonusLevel(),
            LevelType.Defense => Cycled(Levels.DefenseLevels, GetCurrentLocationIndex()),
            LevelType.Journey => Cycled(Levels.JourneyLevels, JourneyManager.StartedJourneyLevelIndex),
            _ when played < Levels.TutorialLevels.Length => Levels.TutorialLevels[played],
            _ => Cycled(Levels.LoopLevels, played - Levels.TutorialLevels.Length),
        };
    }

    // A journey scene that was opened directly has no started index.
    private static SerializedScene Cycled(SerializedScene[] scenes, int index) => scenes[Math.Max(index, 0) % scenes.Length];

    private static void OnCurrentLevelUnloaded()
    {
        // Read once: the type depends on the index that is about to change.
        LevelType played = LevelsManager.GetCurrentLevelInfo();
        // These kinds leave the streak and the position as they were, and nothing is saved here.
        if (played is LevelType.Revenge or LevelType.Journey or LevelType.Defense)
            return;

        // The streak counts the default levels since the last easy one. A bonus level leaves it
        // alone but still moves the position on.
        if (played == LevelType.Default)
            Save.EasyLevelStreak = DifficultyManager.IsEasyLevel() ? 0 : Save.EasyLevelStreak + 1;

        Save.LevelIndexInLocation++;
        Storages.Save<GameStorage>();
    }
}
