namespace Zorlan.Missions;

/// <summary>Counts every coin ever spent on upgrades, also before its chapter began.</summary>
public sealed class SpendCoinsForUpgrade : MissionWithCounter
{
    protected override ZEventBase WatchedEvent => GameEvents.OnUnitUpgraded;

    public override int GetCurrentProgress() => Storages.Get<StatisticStorage>().Statistic.UserSpendedCoinsForUpgradeCard;

    public override string GetMissionTitle() => FormatTitle("Spend {0} Coins\non upgrading cards", Count);
}
