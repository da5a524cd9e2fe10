/*
 * Passes when the current castle index reaches Count, checked at each new castle.
 */
namespace Zorlan.Missions;

/// <summary>Counts finished castles.</summary>
public sealed class ReachCastle : MissionWithCounter
{
    protected override ZEventBase WatchedEvent => GameEvents.OnNextCastleReached;

    public override int GetCurrentProgress() => CastlesManager.GetCurrentCastleIndex();

    public override string GetMissionTitle()
    {
        // Castle indexes start at zero: Count 3 names castle 2, and Count 0 still asks for castle
        // 0.
        LocationType location = CastlesManager.GetCastleData(Math.Max(Count - 1, 0)).LocationData.LocationType;
        return FormatTitle("Complete {0}. {1} Castle", Count, LocalisedOr($"Locations/{location}", location.ToString()));
    }
}
