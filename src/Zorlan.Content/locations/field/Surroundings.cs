namespace Zorlan.Content;

/// <summary>The land around a field. A place on it is a station along the field's edge and a distance outward.</summary>
internal sealed class Surroundings
{
    /// <summary>Where the level ground ends, beyond the territory grid.</summary>
    private const float Margin = 0.3f;

    private const float StationGap = 1.4f;
    private const int CornerStations = 6;

    /// <summary>An island is this much deeper behind the enemy, to make room for its landmark.</summary>
    private const float Headland = 3.4f;

    private readonly Terrain _terrain;
    private readonly List<(Vector2 Place, Vector2 Outward)> _stations = [];
    private readonly Obstacle[] _rivers;

    public Surroundings(Battlefield field, Terrain terrain)
    {
        _terrain = terrain;
        _rivers = [.. field.Obstacles.Where(Waters.IsRiver)];
        var area = field.Area;
        Vector2[] corners = [area.Min, new(area.X, area.YMax), area.Max, new(area.XMax, area.Y)];
        foreach (var (side, corner) in corners.Index())
        {
            for (var i = 0; i < CornerStations; i++)
                _stations.Add((corner, Outward(side + (float)i / CornerStations)));

            var next = corners[(side + 1) % corners.Length];
            var steps = Maths.RoundToInt(Vector2.Distance(corner, next) / StationGap);
            for (var i = 0; i <= steps; i++)
                _stations.Add((Vector2.Lerp(corner, next, (float)i / steps), Outward(side + 1)));
            _stations.RemoveAt(_stations.Count - 1);
        }

        static Vector2 Outward(float quarterTurns) => -new Vector2(float.SinPi(quarterTurns / 2), float.CosPi(quarterTurns / 2));
    }

    public int StationCount => _stations.Count;

    /// <summary>The station in the middle of the enemy's end.</summary>
    public float FarStation => _stations.Index().MaxBy(entry => entry.Item.Place.Y - MathF.Abs(entry.Item.Place.X)).Index;

    /// <summary>The closed row of points at a distance from the field.</summary>
    public Vector3[] Row(float distance) =>
        [.. Enumerable.Range(0, StationCount + 1).Select(station => Point(station, distance))];

    public Vector3 At(float station, float distance) =>
        Vector3.Lerp(Point((int)station, distance), Point((int)station + 1, distance), station % 1);

    /// <summary>How far a place is from the water of the nearest river.</summary>
    public float FromRivers(float z)
    {
        var nearest = float.MaxValue;
        foreach (var river in _rivers)
            nearest = MathF.Min(nearest, MathF.Abs(z - river.Center.Y) - river.Size.Y / 2);
        return nearest;
    }

    public void AddLand(MeshBuilder land)
    {
        var inner = Row(0);
        foreach (var ring in _terrain.Rings)
        {
            var outer = Row(ring.Distance);
            land.Band(inner, outer, ring.Paint);
            inner = outer;
        }
    }

    private Vector3 Point(int station, float distance)
    {
        station %= StationCount;
        var (edge, outward) = _stations[station];
        var meander = 0.5f + 0.3f * MathF.Sin(0.83f * station) + 0.2f * MathF.Sin(0.37f * station + 0.25f * distance);
        var stray = _terrain.Roughness * MathF.Sin(station * station * 1.3f + 0.7f * distance);
        var reach = distance + meander * MathF.Min(0.2f + 0.2f * distance, 2) + stray * MathF.Min(0.4f + distance / 3, 1.5f);
        if (_terrain.IsIsland && outward.Y > 0)
            reach += (Headland - 1) * MathF.Min(distance, _terrain.Shoreline) * outward.Y * outward.Y;

        var place = edge + outward * (Margin + reach);
        var valley = Maths.InverseLerp(StationGap, 3 * StationGap, FromRivers(place.Y));
        return place.AtHeight(_terrain.HeightAt(distance) * valley);
    }
}
