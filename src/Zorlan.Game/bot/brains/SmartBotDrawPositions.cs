/*
 * Picks draw points for a wave by their distance from the front line: Init sorts the points by Z,
 * and each request filters them and leaves the choice among the rest to GetRandomPointsData.
 */
namespace Zorlan.Battle;

/// <summary>Draws as far forward as it can while keeping each kind its own distance from the player's ground.</summary>
public class SmartBotDrawPositions : DrawPositions
{
    private List<UnitsDrawerPointBase> _allPoints = [];

    public override void Init(List<UnitsDrawerPointBase> points, ArmyType armyType) =>
        _allPoints = [.. points.OrderBy(point => point.MinPositionsZ)];

    public override bool TryGetUnitsPositions(WaveSettings waveSettings, out List<DrawerPointsData> pointsData)
    {
        pointsData = GetDrawerPointsData(waveSettings, _allPoints);
        return pointsData.Count > 0;
    }

    private List<DrawerPointsData> GetDrawerPointsData(WaveSettings wave, List<UnitsDrawerPointBase> points)
    {
        var units = Configs.Get<SmartBotConfig>().BotUnitsSettings;
        // A kind without an entry has no distance to keep.
        var distance = units.TryGetBotUnitInfo(wave.UnitType, out var info) ? info.DesiredSpawnDistance : 0;
        var front = FrontLine.Instance.GetFrontMaxZ();
        // With the front at 10 and a distance of 3, a point at 12 is dropped and one at 13 passes
        // this test.
        var available = points.FindAll(point =>
            MathF.Abs(front - point.MinPositionsZ) >= distance && point.CheckPositionsOnFrontLine(ArmyType.Enemy));
        // Falls back to the point of greatest Z, which is last only because Init sorted the list;
        // the list must not be empty.
        if (available.Count == 0)
            available.Add(points[^1]);
        return GetRandomPointsData(available, wave, 0);
    }
}
