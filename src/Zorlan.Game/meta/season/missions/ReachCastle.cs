namespace Zorlan.Missions;

/// <summary>Counts finished castles.</summary>
public sealed class ReachCastle : MissionWithCounter
{
    protected override ZEventBase WatchedEvent => GameEvents.OnNextCastleReached;

    public override int GetCurrentProgress() => CastlesManager.GetCurrentCastleIndex();

    public override string GetMissionTitle() => FormatTitle("Complete {0}. {1} Castle",
        Count, CastlesManager.GetCastleData(Math.Max(Count - 1, 0)).LocationData.LocationType);
}
