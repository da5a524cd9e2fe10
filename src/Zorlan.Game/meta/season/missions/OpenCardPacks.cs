/*
 * Passes when the chapter's pack counter reaches Count, checked right after StatisticManager has
 * counted the collected pack.
 */
namespace Zorlan.Missions;

public sealed class OpenCardPacks : MissionWithCounter
{
    protected override ZEventBase WatchedEvent => GameEvents.OnCardsPackCollected;

    public override int GetCurrentProgress() => ChapterStatistic.UserCollectedCardPacks;

    public override string GetMissionTitle() => FormatTitle("Open {0} Card Packs", Count);
}
