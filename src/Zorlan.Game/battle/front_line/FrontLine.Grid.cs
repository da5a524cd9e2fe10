/*
 * Builds the grid of points over the battlefield rectangle and answers position, placement and
 * obstacle queries on it. InitGrid has to run first, since it sets the dimensions that the index
 * arithmetic and the bounds checks rely on. World points are turned into cells by
 * TryGetGridPositionByPoint, and TryGetBlock widens such a cell into a clipped block for searches
 * and painting. The placing methods write towers and start ground into the same point objects that
 * the frame logic later changes.
 */
namespace Zorlan.Battle;

// The grid itself and the questions that it answers. Columns run along x and rows along z, with row 0 at the player's end.
public partial class FrontLine
{
    /// <summary>How many cells from the finger a stroke still finds its army's ground.</summary>
    private const int SnapCells = 2;

    /// <summary>How far from a fully held grid point a drawn unit may stand.</summary>
    private const float SnapReach = 0.5f;

    /// <summary>
    /// Stored row by row, so the point at column x and row y has index x + y * _width, and index +
    /// _width is its neighbour one row further up z.
    /// </summary>
    private FrontLineGridPoint[] _frontLineGrid = [];
    private Rect _rect;
    private int _width;
    private int _height;

    public FrontLineGridPoint GetGridPoint(int x, int y) => _frontLineGrid[x + y * _width];

    public bool TryGetGridPositionByPoint(Vector3 worldPoint, out int x, out int y)
    {
        // Written so that a coordinate that is not a number fails too.
        var onGrid = _width > 0 && !float.IsNaN(worldPoint.Y)
            && worldPoint.X >= _rect.X && worldPoint.X <= _rect.XMax && worldPoint.Z >= _rect.Y && worldPoint.Z <= _rect.YMax;
        // Points sit on both edges of the rectangle, so the scale is the count less one: with a
        // width of 10 and 10 columns, an offset of 4 gives 3.6 and rounds to column 4.
        x = onGrid ? ((worldPoint.X - _rect.X) / _rect.Width * (_width - 1)).RoundToInt() : 0;
        y = onGrid ? ((worldPoint.Z - _rect.Y) / _rect.Height * (_height - 1)).RoundToInt() : 0;
        return onGrid;
    }

    public bool TryGetUnitDrawPosition(Vector3 point, ArmyType armyType, out Vector3 result)
    {
        // On failure the caller gets its own point back.
        result = point;
        if (!TryGetBlock(point, SnapCells, out var min, out var max))
            return false;

        FrontLineGridPoint? nearest = null;
        var nearestDistance = float.MaxValue;
        for (var x = min.X; x <= max.X; x++)
        {
            for (var y = min.Y; y <= max.Y; y++)
            {
                var candidate = GetGridPoint(x, y);
                var distance = Vector3.DistanceSquared(candidate.Position, point);
                if (candidate.Active && candidate.Type == armyType && distance < nearestDistance)
                    (nearest, nearestDistance) = (candidate, distance);
            }
        }

        if (nearest == null)
            return false;

        // The unit is put on the line from the grid point towards the finger, at a distance set by
        // the weight alone: a weight of 0.4 gives 0.2, even if the finger was nearer or farther.
        result = nearest.Position + (point - nearest.Position).Normalized * (SnapReach * nearest.Weight);
        return true;
    }

    public float GetFrontMaxZ()
    {
        // Searching from the end meets the highest row first. Row 0 is left out, so a player who
        // holds nothing beyond it gets the default camera z.
        for (var i = _frontLineGrid.Length - 1; i >= _width; i--)
            if (_frontLineGrid[i].Type == ArmyType.Player)
                return _frontLineGrid[i].Position.Z;
        return _defaultCameraZPosition;
    }

    public bool Raycast(int startX, int startY, int endX, int endY, int maxDistance) =>
        Raycast(startX, startY, endX, endY, maxDistance, out _, out _);

    /// <summary>
    /// Walks a staircase, x before y, testing the cell after each move: from (0, 0) to (3, 1) it
    /// passes (1, 0), (1, 1) and (2, 1). One step may move along both axes, so maxDistance limits
    /// the longer axis. The result is true only for an obstacle, whose cell is returned; otherwise
    /// the cell is (-1, -1).
    /// </summary>
    public bool Raycast(int startX, int startY, int endX, int endY, int maxDistance, out int x, out int y)
    {
        (x, y) = (startX, startY);
        var blocked = false;
        for (var step = 0; step < maxDistance; step++)
        {
            if (RaycastCheckConditions(x, y, endX, endY, out blocked))
                break;
            x += Math.Sign(endX - x);
            if (RaycastCheckConditions(x, y, endX, endY, out blocked))
                break;
            y += Math.Sign(endY - y);
            if (RaycastCheckConditions(x, y, endX, endY, out blocked))
                break;
        }

        if (!blocked)
            (x, y) = (-1, -1);
        return blocked;
    }

    /// <summary>Whether a walk ends at this cell, and whether that is because of an obstacle.</summary>
    private bool RaycastCheckConditions(int currentX, int currentY, int endX, int endY, out bool blocked)
    {
        // Arrival is tested first, so an inactive target cell does not count as an obstacle, and
        // leaving the grid ends the walk before GetGridPoint could index outside it.
        var arrived = (currentX == endX && currentY == endY) || !IsInGrid(currentX, currentY);
        blocked = !arrived && !GetGridPoint(currentX, currentY).Active;
        return arrived || blocked;
    }

    /// <summary>
    /// The cast turns a negative index into a huge one, so one comparison per axis covers both
    /// ends.
    /// </summary>
    private bool IsInGrid(int x, int y) => (uint)x < (uint)_width && (uint)y < (uint)_height;

    /// <summary>The cells within that many of a point, cut to the grid; false for a point off the grid.</summary>
    private bool TryGetBlock(Vector3 center, int cells, out Int2 min, out Int2 max)
    {
        // Off the grid x and y come back as 0, so min and max then describe a block at the origin
        // and only the return value tells the caller to ignore it.
        var onGrid = TryGetGridPositionByPoint(center, out var x, out var y);
        min = new Int2(Math.Max(x - cells, 0), Math.Max(y - cells, 0));
        max = new Int2(Math.Min(x + cells, _width - 1), Math.Min(y + cells, _height - 1));
        return onGrid;
    }

    private void InitGrid()
    {
        _width = (_rect.Width * _pointsPerUnit).CeilToInt();
        _height = (_rect.Height * _pointsPerUnit).CeilToInt();
        _frontLineGrid = new FrontLineGridPoint[_width * _height];
        var spacing = _rect.Size / new Vector2(_width - 1, _height - 1);
        for (var i = 0; i < _frontLineGrid.Length; i++)
        {
            var position = (_rect.Min + spacing * new Vector2(i % _width, i / _width)).AtHeight(0);
            var active = !IsPointInObstacle(position, out var obstacle);
            _frontLineGrid[i] = new() { Position = position, Active = active, BlockAction = obstacle?.BlockActions ?? default };
        }
    }

    private bool IsPointInObstacle(Vector3 point, out PolygonData? obstacle)
    {
        // The first registered polygon that contains the point decides its block actions.
        obstacle = _obstaclePolygons.Find(data => data.Polygon.PointIsInsidePolygon(point));
        return obstacle != null;
    }

    private void PlaceUnitsListInGrid(List<FrontUnit> units, bool isTowerPoint)
    {
        foreach (var unit in units)
            PlaceUnitInGrid(unit, isTowerPoint);
    }

    private void PlaceUnitInGrid(FrontUnit unit, bool isTowerPoint)
    {
        var curve = FrontConfig.TowersAreaCurve;
        // A later unit overwrites an earlier one where their footprints overlap, whatever the
        // weights.
        foreach (var point in _frontLineGrid)
            if (point.Active && unit.TryGetWeight(point.Position, out var weight))
                (point.IsTowerPoint, point.Weight, point.Type) = (isTowerPoint, curve.Evaluate(weight), unit.ArmyType);
    }

    private void PlacePolygonInGrid(ArmyType armyType, FrontLinePolygon polygon, bool isTowerPoint)
    {
        foreach (var point in _frontLineGrid)
            if (point.CanChangeHands && polygon.PointIsInsidePolygon(point.Position))
                (point.IsTowerPoint, point.Weight, point.Type) = (isTowerPoint, 1, armyType);
    }

    private void RemoveTower(FrontUnit unit)
    {
        // Only the tower mark goes; owner and weight stay, and the ground is left to the
        // connection check and to painting.
        foreach (var point in _frontLineGrid)
            if (point.Active && point.Type == unit.ArmyType && unit.TryGetWeight(point.Position, out _))
                point.IsTowerPoint = false;
    }
}
