namespace Zorlan.Content;

/// <summary>Stands a location's props around a field, merged by neighbourhood so that what is out of view is not drawn.</summary>
internal sealed class Planting(Biome biome, Surroundings land, Dice dice)
{
    private const float PlotSize = 13;
    private const float Reach = 30;
    private const float LandmarkRadius = 2.9f;

    /// <summary>Behind the player tall things would hide the field, and the camera hardly looks there.</summary>
    private const float RearLimit = Battlefield.Rear - 1;

    private readonly Dictionary<(int, int), MeshBuilder> _plots = [];
    private readonly List<(Vector2 Place, float Radius, Mesh[]? Kind)> _taken = [];
    private int _trianglesLeft;

    /// <summary>Where the landmarks belong. The props keep clear of these places.</summary>
    public List<Vector3> Landmarks { get; } = [];

    /// <summary>Plants rows from the field outward until the given triangles are spent.</summary>
    public IEnumerable<Mesh> Plant(int triangles)
    {
        _trianglesLeft = triangles;
        var shoreline = biome.Terrain.Shoreline;
        var isIsland = biome.Terrain.IsIsland;
        Landmarks.Add(land.At(land.FarStation - 4, isIsland ? 0.5f * shoreline : 4));
        Landmarks.Add(land.At(land.FarStation + 5, isIsland ? 0.55f * shoreline : 9));
        _taken.AddRange(Landmarks.Select(place => (place.XZ, LandmarkRadius, (Mesh[]?)null)));

        Fence();
        Row(biome.Tall, 1.15f, size: 0.95f, room: 0.9f + biome.Openness);
        Row(biome.Low, 1.05f, size: 1.1f, room: 1.3f);
        for (var distance = 2.4f; distance < Reach && _trianglesLeft > 0; distance += 1.5f + 0.2f * distance)
        {
            if (distance > shoreline - 0.5f)
            {
                Row(biome.Afloat, distance + 1, size: 1.2f + 0.03f * distance, room: 0.8f + 0.15f * distance);
                continue;
            }

            Row(biome.Tall, distance + 1.2f, size: 1 + 0.035f * distance, room: biome.Openness + 0.13f * distance);
            if (distance < Reach / 4)
                Row(biome.Low, distance, size: 1.2f, room: 1.5f + 0.3f * distance);
        }

        return _plots.Values.Select(plot => plot.Build("Props"));
    }

    /// <summary>Runs of fence with gaps between them.</summary>
    private void Fence()
    {
        const float Distance = 0.42f;
        const float Step = 0.05f;
        var (from, count) = (land.At(0, Distance), 0);
        for (var station = 0f; station < land.StationCount; station += Step)
        {
            var to = land.At(station, Distance);
            if (Vector3.Distance(from, to) < Biome.PieceLength)
                continue;

            var middle = (from + to) / 2;
            if (count++ % 6 < 4 && land.FromRivers(middle.Z) > 2.5f && middle.Z > RearLimit + 1)
                Add(biome.Fence, middle, MathF.Atan2(from.Z - to.Z, to.X - from.X) * Maths.RadiansToDegrees, 1);
            from = to;
        }
    }

    private void Row(Mesh[] props, float distance, float size, float room)
    {
        const float Step = 0.34f;

        // Crowns may overlap a little.
        const float Snug = 0.36f;
        var prop = dice.Pick(props);
        for (var station = dice.Next(); station < land.StationCount && _trianglesLeft > 0; station += Step)
        {
            var place = land.At(station, distance * dice.Range(0.85f, 1.15f));
            var scale = size * dice.Range(0.85f, 1.15f);
            var radius = Snug * scale * MathF.Max(prop.Bounds.Size.X, prop.Bounds.Size.Z);
            var isInTheWay = place.Z < RearLimit && prop.Bounds.Max.Y > distance / 2 + 1;
            if (isInTheWay || place.Z < RearLimit - 6 || land.FromRivers(place.Z) < radius + 0.5f
                || !IsFree(place.XZ, radius, props, room))
                continue;

            Add(prop, place, dice.Range(-50f, 50), scale);
            _taken.Add((place.XZ, radius, props));
            prop = dice.Pick(props);
        }
    }

    /// <summary>The extra room is kept only from props of the same kind, so undergrowth can stand close to trees.</summary>
    private bool IsFree(Vector2 place, float radius, Mesh[] kind, float room)
    {
        // The latest props are the likeliest to be in the way.
        for (var i = _taken.Count - 1; i >= 0; i--)
        {
            var (other, reach) = (_taken[i].Place, _taken[i].Radius + radius + (_taken[i].Kind == kind ? room : 0));
            if (Vector2.DistanceSquared(place, other) < reach * reach)
                return false;
        }

        return true;
    }

    private void Add(Mesh prop, Vector3 place, float yaw, float scale)
    {
        var key = (Maths.FloorToInt((place.X + PlotSize / 2) / PlotSize), Maths.FloorToInt(place.Z / PlotSize));
        if (!_plots.TryGetValue(key, out var plot))
            _plots[key] = plot = new MeshBuilder();
        plot.Add(prop, place, new Vector3(0, yaw, 0), new Vector3(scale));
        _trianglesLeft -= prop.TriangleCount;
    }
}
