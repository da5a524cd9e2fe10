/*
 * Compares the bricks claimed in this chapter with Count when UpdateMissions runs.
 */
namespace Zorlan.Missions;

public sealed class StealBricks : MissionWithCounter
{
    public override int GetCurrentProgress() => ChapterStatistic.UserCollectedBricksOnDefaultLevels;

    public override string GetMissionTitle() => FormatTitle("Steal {0} bricks\nfrom players", Count);
}
