/*
 * Compares the chapter's kills with Count, not on each kill.
 */
namespace Zorlan.Missions;

public sealed class KillEnemies : MissionWithCounter
{
    public override int GetCurrentProgress() => ChapterStatistic.UserKilledEnemyUnits;

    public override string GetMissionTitle() => FormatTitle("Kill {0} Units", Count);
}
