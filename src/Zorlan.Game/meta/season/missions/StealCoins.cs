/*
 * Compares the coins claimed in this chapter with Count when UpdateMissions runs.
 */
namespace Zorlan.Missions;

public sealed class StealCoins : MissionWithCounter
{
    public override int GetCurrentProgress() => ChapterStatistic.UserCollectedCoinsOnDefaultLevels;

    public override string GetMissionTitle() => FormatTitle("Steal {0} Coins\nfrom players", Count);
}
