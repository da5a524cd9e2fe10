/// <summary>Turns the player's level and castle into the scene and the look of the next battle.</summary>
public interface ILocationsService
{
    bool IsFirstLocation(out bool isEndOfLocation);

    /// <summary>Levels 1 and 2, which have no menu, looting or timer.</summary>
    bool IsTutorialLevels();

    int GetCurrentLocationIndex();
    int GetCurrentLevelIndexInLocation();
    string GetCurrentLocationSceneName();
    LocationSettings GetCurrentLocationSettings();
    LocationData GetCurrentLocationData();
    LocationData GetNextLocationData();
    LocationData GetLocationDataByIndex(int index);
    SerializedScene GetRandomBonusLevel();
    void ResetLevelInLocation();
}
