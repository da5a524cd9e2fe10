/*
 * Answers each request with at most one position from a single draw point, whatever count the wave
 * asks for.
 */
namespace Zorlan.Battle;

/// <summary>Hands out the drawer's points in turn, one unit each.</summary>
public class JourneyDrawPositions : DrawPositions
{
    private List<UnitsDrawerPointBase> _allPoints = [];
    private int _positionsShift;

    public override void Init(List<UnitsDrawerPointBase> points, ArmyType armyType) => _allPoints = points;

    public override bool TryGetUnitsPositions(WaveSettings waveSettings, out List<DrawerPointsData> pointsData)
    {
        pointsData = _allPoints[_positionsShift].TryGetPositions(waveSettings.UnitType, 1, out var data) ? [data] : [];
        // Steps on even when the point had no place, so a blocked point cannot hold up later
        // calls; three points go 0, 1, 2, 0.
        _positionsShift = (_positionsShift + 1) % _allPoints.Count;
        return pointsData.Count > 0;
    }
}
