using System.Runtime.InteropServices;

namespace Zorlan.Battle;

// Units paint the ground in groups, and only while their ground is joined to one of their towers.
public partial class FrontLine
{
    private const int NoGroup = -1;

    private readonly List<FrontGroupUnit> _groups = [];

    /// <summary>
    /// The front units as they stand in this frame, packed so that the search for neighbours touches nothing else.
    /// </summary>
    private readonly List<UnitSample> _samples = [];

    private readonly List<int> _tempUnitsBuffer = [];
    private readonly Stack<Int2> _floodStack = [];
    private int _currentGroupIndex;

    private Span<FrontGroupUnit> ActiveGroups => CollectionsMarshal.AsSpan(_groups)[.._currentGroupIndex];

    /// <summary>
    /// A single greedy pass: each unit without a group gathers its free neighbours, so a long chain may stay split.
    /// </summary>
    private void FormGroups()
    {
        foreach (var group in ActiveGroups)
            group.Clear();
        _currentGroupIndex = 0;

        _samples.Clear();
        foreach (var unit in _frontUnits)
            _samples.Add(new UnitSample(unit.UnitPosition, unit.UnitRadius, unit.ArmyType, NoGroup));

        var samples = CollectionsMarshal.AsSpan(_samples);
        for (var i = 0; i < samples.Length; i++)
        {
            if (samples[i].GroupId != NoGroup)
                continue;

            var groupId = SearchUnits(samples, i);
            if (groupId == NoGroup)
                groupId = GetGroup(samples[i].Army);

            _tempUnitsBuffer.Add(i);
            foreach (var member in _tempUnitsBuffer)
            {
                _frontUnits[member].GroupId = samples[member].GroupId = groupId;
                _groups[groupId].Add(samples[member].Position, samples[member].Radius);
            }
        }

        foreach (var group in ActiveGroups)
            group.Refresh();
    }

    /// <summary>
    /// Buffers the unit's overlapping allies that have no group, and gives the group of the first that has one.
    /// </summary>
    private int SearchUnits(Span<UnitSample> samples, int index)
    {
        _tempUnitsBuffer.Clear();
        var unit = samples[index];
        var groupId = NoGroup;
        for (var i = 0; i < samples.Length; i++)
        {
            ref var other = ref samples[i];
            var reach = unit.Radius + other.Radius;
            if (other.Army != unit.Army || i == index || (other.Position - unit.Position).XZ.LengthSquared() > reach * reach)
                continue;

            if (other.GroupId == NoGroup)
                _tempUnitsBuffer.Add(i);
            else if (groupId == NoGroup)
                groupId = other.GroupId;
        }

        return groupId;
    }

    private int GetGroup(ArmyType armyType)
    {
        if (_groups.Count == _currentGroupIndex)
            _groups.Add(new FrontGroupUnit(this));
        _groups[_currentGroupIndex].SetArmyType(armyType);
        return _currentGroupIndex++;
    }

    /// <summary>
    /// Wipes the ground that no tower of its army can reach, and tells each group whether it stands on joined ground.
    /// </summary>
    private void ConnectToTowers()
    {
        foreach (var tower in _frontTowers)
            if (tower.ArmyType != ArmyType.Neutral && TryGetGridPositionByPoint(tower.UnitPosition, out var x, out var y))
                ConnectToTowerFloodFill(x, y, tower.ArmyType);

        foreach (var point in _frontLineGrid)
            if (!point.ConnectedToTower)
                (point.Weight, point.Type) = (0, ArmyType.Neutral);

        foreach (var group in ActiveGroups)
            group.ConnectedToTower = IsUnitConnectedToTower(group);
    }

    private void ConnectToTowerFloodFill(int x, int y, ArmyType type)
    {
        GetGridPoint(x, y).ConnectedToTower = true;
        _floodStack.Push(new Int2(x, y));
        while (_floodStack.TryPop(out var cell))
        {
            Connect(cell.X, cell.Y + 1, type);
            Connect(cell.X, cell.Y - 1, type);
            Connect(cell.X - 1, cell.Y, type);
            Connect(cell.X + 1, cell.Y, type);
        }
    }

    private void Connect(int x, int y, ArmyType type)
    {
        if (!IsInGrid(x, y) || GetGridPoint(x, y) is not { Active: true, ConnectedToTower: false } point || point.Type != type)
            return;

        point.ConnectedToTower = true;
        _floodStack.Push(new Int2(x, y));
    }

    private bool IsUnitConnectedToTower(FrontGroupUnit unit)
    {
        if (!TryGetBlock(unit.UnitPosition, unit.UnitRadius.RoundToInt(), out var min, out var max))
            return false;

        for (var x = min.X; x <= max.X; x++)
        {
            for (var y = min.Y; y <= max.Y; y++)
            {
                var point = GetGridPoint(x, y);
                if (point.Active && point.Type == unit.ArmyType && (point.ConnectedToTower || point.IsTowerPoint)
                    && Vector3.DistanceSquared(point.Position, unit.UnitPosition) <= unit.UnitRadius * unit.UnitRadius)
                    return true;
            }
        }

        return false;
    }

    private record struct UnitSample(Vector3 Position, float Radius, ArmyType Army, int GroupId);
}
