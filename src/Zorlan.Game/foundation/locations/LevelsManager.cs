/*
 * Works out the kind of the current level afresh at each call. A started journey comes first, then
 * a running revenge, then the loaded scene, and last the player's place in the location. Handlers
 * attached when the class is first used keep the two shared fields up to date: the type of the
 * last loaded scene and the seconds left.
 */
namespace Zorlan.Managers;

/// <summary>Tells what kind of level is being played, and how long it lasts.</summary>
public static class LevelsManager
{
    private static LevelType _loadedSceneType;
    private static int _remainingTime;

    static LevelsManager()
    {
        Scenes.SceneLoaded += scene => _loadedSceneType = TypeOfScene(scene.Path);
        GameEvents.OnLevelTimerTick += seconds => _remainingTime = seconds;
        // Begins with the full duration of the current kind, which stands until the first timer
        // tick.
        ServicesEvents.OnInit += () => _remainingTime = GetLevelDuration().RoundToInt();
    }

    private static LevelsConfig Levels => Configs.Get<LevelsConfig>();

    public static LevelType GetCurrentLevelInfo()
    {
        if (JourneyManager.StartedJourneyLevelIndex >= 0)
            return LevelType.Journey;
        if (InvasionsManager.IsRevengeInProgress())
            return LevelType.Revenge;
        // In a battle, a scene from a special list decides the type whatever the saved index says.
        // Tutorial and loop scenes map to None and fall through to the checks below.
        if (_loadedSceneType != LevelType.None && Services.Scene.IsGameScene)
            return _loadedSceneType;
        if (Services.Locations.IsTutorialLevels())
            return LevelType.Default;

        int index = Services.Locations.GetCurrentLevelIndexInLocation();
        // The bonus index is tested first, so it wins if both indexes are equal. With
        // LocationDefenseLevelIndex at 2, the third battle of a location is a defence level, or a
        // default one while defence levels are off.
        if (index == Levels.LocationBonusLevelIndex)
            return LevelType.Bonus;

        return index == Levels.LocationDefenseLevelIndex && AreDefenseLevelsEnabled() ? LevelType.Defense : LevelType.Default;
    }

    public static bool IsJourneyLevel() => GetCurrentLevelInfo() == LevelType.Journey;
    public static bool IsRevengeLevel() => GetCurrentLevelInfo() == LevelType.Revenge;
    public static bool IsDefenseLevel() => GetCurrentLevelInfo() == LevelType.Defense;
    public static bool IsBonusLevel() => GetCurrentLevelInfo() == LevelType.Bonus;
    public static bool IsDefaultLevel() => GetCurrentLevelInfo() is LevelType.Default or LevelType.None;

    public static float GetLevelDuration() => GetCurrentLevelInfo() switch
    {
        LevelType.Bonus => Levels.BonusLevelDuration,
        LevelType.Defense => Levels.DefenceLevelDuration,
        _ => Levels.DefaultLevelDuration,
    };

    public static int GetLevelRemainingTime() => _remainingTime;

    /// <summary>
    /// While the remote parameters cannot be read, this is false and defence levels are played as
    /// default ones.
    /// </summary>
    private static bool AreDefenseLevelsEnabled() =>
        Configs.Get<RemoteGameConfig>().TryGetRemoteGameParams(out var parameters) && parameters.IsDefenseLevelEnabled(true);

    private static LevelType TypeOfScene(string path)
    {
        bool IsIn(SerializedScene[] scenes) => Array.Exists(scenes, scene => scene.ScenePath == path);

        return IsIn(Levels.BonusLevels) ? LevelType.Bonus
            : IsIn(Levels.DefenseLevels) ? LevelType.Defense
            : IsIn(Levels.JourneyLevels) ? LevelType.Journey
            : LevelType.None;
    }
}
