using static Zorlan.Managers.ChestsManager;
using static Zorlan.Managers.InvasionsManager;

namespace Zorlan.Playtest;

/// <summary>Prepared saves for the main menu's chests, raids and journey.</summary>
public static class MenuSaves
{
    /// <summary>A seasoned player in the menu, with no bricks to build and nothing waiting to be shown.</summary>
    public static Playthrough AtCastle(int castle, int spentBricks = 0) =>
        Playthrough.From(Saves.AtLevel(20), Saves.AtCastle(castle, spentBricks));

    /// <summary>One more chest. An opening one was started that long ago.</summary>
    public static Action Chest(int kind, ChestState state, int waitedSeconds = 0) => Saves.Of<ChestsStorage>(chests =>
    {
        long now = TimesManager.TotalSecondsNow();
        long start = state is ChestState.InProgress or ChestState.Ready ? now - waitedSeconds : -1;
        chests.Data.ChestDatas.Add(new ChestData(kind) { ChestState = state, OpenStartsAt = start });
        chests.Data.LastSpeedUpTipShownAt = now;
    });

    public static Action NoSpeedUpViews() => Saves.Of<ChestsStorage>(chests =>
    {
        chests.Data.ChestSpeedUpRvTimer.AvailableRvCount = 0;
        chests.Data.ChestSpeedUpRvTimer.LastRvShowTime = TimesManager.TotalSecondsNow();
    });

    /// <summary>Today's raids, all in one state. The first is the one offered for an advert.</summary>
    public static Action Raids(InvasionState state, params InvadeResult[] results) => Saves.Of<InvasionsStorage>(raids =>
    {
        raids.Data.InvasionsStarted = true;
        raids.Data.LastUpdateTime = raids.Data.LastBarCreateTime = TimesManager.TotalSecondsNow();
        raids.Data.CollectedRewardIndex = -1;
        foreach (var result in results)
        {
            int place = raids.Data.Invasions.Count;
            raids.Data.Invasions.Add(new InvasionData
            {
                InvaderAvatarSeed = 101 + 37 * place, InvadeResult = result, InvasionState = state, IsPayed = place == 0,
                StealAmount = result == InvadeResult.Succeeded ? 60 : 0,
            });
        }
    });

    public static Action RaidBar(int points, int collectedRewards = 0, int shields = 0) => Saves.Of<InvasionsStorage>(raids =>
    {
        raids.Data.ReceivedPoints = points;
        raids.Data.CollectedRewardIndex = collectedRewards - 1;
        raids.Data.ShildsCount = shields;
    });

    public static Action Journey(int mission, int energy) =>
        Saves.Of<CastlesStorage>(castles => castles.Data.JourneyLevelIndex = mission)
        + Saves.Of<MissionsStorage>(missions =>
            (missions.Data.MissionEnergy, missions.Data.LastMissionEnergyUpdateTime) = (energy, TimesManager.TotalSecondsNow()));

    /// <summary>In that chapter, with its first missions rewarded and the next ones waiting to be claimed.</summary>
    public static Action Season(int chapter, int rewarded = 0, int passed = 0) => Saves.Of<MissionsStorage>(season =>
    {
        var chapters = Configs.Get<PreludeSeasonConfig>().Chapters;
        season.Data.CurrentChapterId = chapter;
        season.Data.MissionsStatus = [.. chapters[Math.Min(chapter, chapters.Length - 1)].Missions.Take(rewarded + passed)
            .Select((mission, place) => new MissionsStorage.MissionSave
            {
                MissionId = mission.MissionID, IsPassed = true, IsRewarded = place < rewarded,
            })];
    });
}
