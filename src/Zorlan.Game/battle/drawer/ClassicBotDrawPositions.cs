/*
 * Picks drawer points for a bot by sorting them from the front backwards once, in Init, and then
 * filtering them for each wave. Points reserved for a kind are kept apart from the general ones.
 * TryGetUnitsPositions chooses the candidates, and GetDrawerPointsData narrows them to the front
 * line and hands a starting row to the base class.
 */
namespace Zorlan.EnemyDrawer;

/// <summary>Draws as far forward as the army's ground allows, each kind in its own row.</summary>
public class ClassicBotDrawPositions : DrawPositions
{
    private ArmyType _armyType;
    private List<UnitsDrawerPointBase> _otherPoints = [];
    private Dictionary<MortalEntityType, List<UnitsDrawerPointBase>> _customPoints = [];

    public override void Init(List<UnitsDrawerPointBase> points, ArmyType armyType)
    {
        _armyType = armyType;
        // The player's front lies towards higher Z and the enemy's towards lower: points at 3 and
        // 8 are ordered 8, 3 for the player and 3, 8 for the enemy.
        var forwardFirst = points.OrderBy(point => armyType == ArmyType.Player ? -point.MinPositionsZ : point.MinPositionsZ)
            .ToList();
        _otherPoints = forwardFirst.FindAll(point => !point.IsCustomPosition);
        _customPoints = forwardFirst.Where(point => point.IsCustomPosition)
            .GroupBy(point => point.CustomEntityType)
            .ToDictionary(group => group.Key, group => group.ToList());
    }

    public override bool TryGetUnitsPositions(WaveSettings waveSettings, out List<DrawerPointsData> pointsData)
    {
        var group = waveSettings.UnitType.GetMortalEntityClass().GetMortalEntitySubType();
        var candidates = _otherPoints;
        // Points reserved for the exact kind win over those for its group. Buildings stay on
        // reserved points where there are any, while other units try those first and then the
        // general ones.
        if (_customPoints.TryGetValue(waveSettings.UnitType, out var reserved) || _customPoints.TryGetValue(group, out reserved))
            candidates = group == MortalEntityType.Building ? reserved : [.. reserved, .. _otherPoints];

        pointsData = GetDrawerPointsData(waveSettings, candidates);
        return pointsData.Count > 0;
    }

    private List<DrawerPointsData> GetDrawerPointsData(WaveSettings waveSettings, List<UnitsDrawerPointBase> points)
    {
        var available = points.FindAll(point => point.CheckPositionsOnFrontLine(_armyType));
        // With no point on the front line, the last candidate is used, so the wave still has a
        // place to try.
        if (available.Count == 0)
            available.Add(points[^1]);

        var row = _drawerSettings?.GetUnitFrontLine(waveSettings.UnitType) ?? 0;
        // The row is capped to the list: row 4 with three points available becomes index 2.
        return GetRandomPointsData(available, waveSettings, Math.Min(row, available.Count - 1));
    }
}
