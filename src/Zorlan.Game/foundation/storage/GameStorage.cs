/// <summary>The main save: the player's level, settings, tutorials and wallet.</summary>
public sealed class GameStorage : Storage<GameStorageData>
{
    public override void FromJson(string json)
    {
        base.FromJson(json);
        // Runs after the base call, which replaces Data with the record just read. A level below
        // the first index is raised to it, and a higher one stays as saved.
        Data.Level = Math.Max(Data.Level, EngineConstants.LEVEL_INDEXING_STARTS_FROM);
    }
}

/// <summary>
/// Field names are the keys in the save, so renaming one drops its stored value and the default
/// given here is used instead.
/// </summary>
public sealed class GameStorageData
{
    public int Level = EngineConstants.LEVEL_INDEXING_STARTS_FROM;
    public int LevelIndexInLocation;
    public int EasyLevelStreak;
    public int CurrentDifficultyIndex = -1;
    public bool EnableGreenScreen;
    public bool EnableFinger;
    public bool HideInfo;
    public bool HideInGameDebugUI;
    public bool HapticEnabled = true;
    public bool MusicEnabled = true;
    public bool SoundEnabled = true;
    public int OverrideConfigVersion = -1;
    public string CurrentVersion = "";
    /// <summary>
    /// Stored as a number, so changing the numeric values of the enumeration changes what existing
    /// saves mean.
    /// </summary>
    public LanguageType OverrideLanguage = LanguageType.Unknown;
    public List<int> CompletedTutorialsIndexes = [];
    public List<TipBase.TipType> ShowedTips = [];
    public int CurrentLootingDataId;
    public int Coins;
    public int Stars;
    public int Bricks;
    public int Skipits;
    public bool RateUsShown;
}
