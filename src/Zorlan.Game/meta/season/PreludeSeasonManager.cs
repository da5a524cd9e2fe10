using System.Runtime.CompilerServices;

namespace Zorlan.Managers;

/// <summary>Keeps the active chapter's missions watching the game, and moves on once all of them are rewarded.</summary>
public static class PreludeSeasonManager
{
    private static PreludeSeasonChapter? _activeChapter;

    static PreludeSeasonManager()
    {
        // Missions read counters that the statistics raise on the very same events, so those must subscribe first.
        RuntimeHelpers.RunClassConstructor(typeof(StatisticManager).TypeHandle);

        InitChapter(GetCurrentChapter());
        ServicesEvents.OnInit += UpdateMissions;
        GameEvents.OnNewChapterReached += UpdateMissions;
        GameEvents.OnMissionRewarded += TryAdvanceChapter;
        ServicesEvents.OnAppQuit += DeinitChapter;
    }

    private static PreludeSeasonConfig Config => Configs.Get<PreludeSeasonConfig>();

    private static MissionsStorage.MissionsStorageData Save => Storages.Get<MissionsStorage>().Data;

    private static List<Mission> ActiveMissions => _activeChapter?.Missions ?? [];

    public static PreludeSeasonChapter[] GetChapters() => Config.Chapters;

    /// <summary>Goes one past the last chapter when the season is over.</summary>
    public static int GetCurrentChapterIndex() => Save.CurrentChapterId;

    public static PreludeSeasonChapter GetCurrentChapter() =>
        Config.Chapters[Math.Clamp(Save.CurrentChapterId, 0, Config.Chapters.Length - 1)];

    public static void InitChapter(PreludeSeasonChapter chapter)
    {
        _activeChapter = chapter;
        chapter.Missions.ForEach(EnableMission);
    }

    public static void DeinitChapter()
    {
        ActiveMissions.ForEach(DisableMission);
        _activeChapter = null;
    }

    public static void EnableMission(Mission mission)
    {
        if (ActiveMissions.Contains(mission))
            mission.Enable();
    }

    public static void DisableMission(Mission mission)
    {
        if (ActiveMissions.Contains(mission))
            mission.Disable();
    }

    public static void UpdateMissions()
    {
        if (!Services.Scene.IsGameScene)
            ActiveMissions.ForEach(mission => mission.UpdateStatus());
    }

    /// <summary>Made on first look-up, and written with the next save of the missions.</summary>
    public static MissionsStorage.MissionSave GetMissionSave(int missionId)
    {
        var saves = Save.MissionsStatus;
        foreach (var save in saves)
        {
            if (save.MissionId == missionId)
                return save;
        }

        string title = Config.GetMissionById(missionId, out _)?.GetMissionTitle() ?? "";
        saves.Add(new MissionsStorage.MissionSave { MissionId = missionId, MissionTitle = title });
        return saves[^1];
    }

    public static List<Mission> GetFirstMissions(int count) =>
        [.. ActiveMissions.Where(mission => !mission.IsRewarded).Take(count)];

    /// <summary>Missions whose reward is waiting to be claimed.</summary>
    public static int GetPassedMissionsCount() => ActiveMissions.Count(mission => mission.IsPassed && !mission.IsRewarded);

    public static int GetRewardedMissionsCount() => ActiveMissions.Count(mission => mission.IsRewarded);

    public static bool IsLastChapterAndCompleted() => Save.CurrentChapterId + 1 >= Config.Chapters.Length && IsChapterRewarded();

    private static bool IsChapterRewarded() => ActiveMissions.TrueForAll(mission => mission.IsRewarded);

    private static void TryAdvanceChapter()
    {
        // A screen may still pay a mission while the game closes, after the chapter was put away.
        if (!GetCurrentChapter().Missions.TrueForAll(mission => mission.IsRewarded))
            return;

        Save.CurrentChapterId++;
        Save.ClearStatistics();
        Storages.Save<MissionsStorage>();
        DeinitChapter();
        InitChapter(GetCurrentChapter());
        GameEvents.OnNewChapterReached.Invoke();
    }
}
