/*
 * Compares the chapter's fights with Count, and only when UpdateMissions runs.
 */
namespace Zorlan.Missions;

public sealed class FightPlayers : MissionWithCounter
{
    public override int GetCurrentProgress() => ChapterStatistic.UserFights;

    public override string GetMissionTitle() => FormatTitle("Battle {0} Players", Count);
}
