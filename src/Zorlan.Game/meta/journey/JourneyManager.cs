/*
 * Tracks which journey level is being played and moves the saved progress on after a victory.
 * StartJourneyLevel copies the saved index into StartedJourneyLevelIndex, which lives only in
 * memory and is cleared by TryIncreaseJourneyIndex or when the main menu loads. Rewards must be
 * read before it is cleared.
 */
namespace Zorlan.Managers;

/// <summary>The separate line of battles that are paid with mission energy.</summary>
public static class JourneyManager
{
    private const int NotStarted = -1;

    static JourneyManager() => ServicesEvents.OnMainMenuLoaded += ResetJourneyLevel;

    /// <summary>The journey level being played, or -1.</summary>
    public static int StartedJourneyLevelIndex { get; private set; } = NotStarted;

    private static CastlesStorage.CastlesStorageData Save => Storages.Get<CastlesStorage>().Data;

    /// <summary>The next journey level to play.</summary>
    public static int GetCurrentJourneyIndex() => Save.JourneyLevelIndex;

    public static bool IsCurrentLevelStarted => StartedJourneyLevelIndex == GetCurrentJourneyIndex();

    public static void StartJourneyLevel()
    {
        InvasionsManager.ForgetUnfoughtRevenge();
        // Set before match making starts, so that code run by it already sees the level as
        // started.
        StartedJourneyLevelIndex = GetCurrentJourneyIndex();
        Services.UI.GetPopup<JourneyLevelsPopupUI>().Hide(false);
        Services.Game.StartMatchMaking();
        PreviewManager.Utils.Free();
    }

    public static bool TryGetCurrentJourneyLevelRewards([NotNullWhen(true)] out JourneyMission.JorneyReward[]? rewards)
    {
        // An index of -1 or past the last mission yields null, so the method returns false.
        rewards = Configs.Get<JourneyLevelsConfig>().JourneyMissions.ElementAtOrDefault(StartedJourneyLevelIndex)?.RewardDatas;
        return rewards is not null;
    }

    /// <summary>Called after a victory.</summary>
    public static void TryIncreaseJourneyIndex()
    {
        // A victory outside the journey leaves the saved progress alone.
        if (StartedJourneyLevelIndex != NotStarted)
        {
            Save.JourneyLevelIndex++;
            Storages.Save<CastlesStorage>();
        }

        ResetJourneyLevel();
    }

    public static void ResetJourneyLevel() => StartedJourneyLevelIndex = NotStarted;
}
