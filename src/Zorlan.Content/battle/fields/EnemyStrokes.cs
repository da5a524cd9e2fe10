namespace Zorlan.Content;

/// <summary>Lays out the strokes that the opponent can draw on a field, all the way down to the player's end.</summary>
internal static class EnemyStrokes
{
    private const float RowSpacing = 2.2f;
    private const float UnitSpacing = 1.8f;

    /// <summary>Far enough from an obstacle that the nearest grid point is outside it too.</summary>
    private const float Margin = 1.1f;

    /// <summary>Short strokes, because a stroke counts only while all of it lies on the opponent's ground.</summary>
    private const int LongestStroke = 5;

    private const int BuildingSeats = 4;

    private static readonly UnitsDrawerSettings Rows = new()
    {
        Name = nameof(UnitsDrawerSettings),
        FrontLineUnits =
        [
            new(MortalEntityType.GroundUnit),
            new(MortalEntityType.AirUnit),
            new(MortalEntityType.Archer, MortalEntityType.Bomberman, MortalEntityType.RangeBot, MortalEntityType.Cleric),
            new(MortalEntityType.Catapult, MortalEntityType.Ballista, MortalEntityType.Marksman),
        ],
    };

    public static UnitsDrawer For(Battlefield field)
    {
        // The last row, behind everything, is where the opponent draws when it has lost all other ground.
        var last = field.Far - 1.5f;
        var strokes = new SceneObject("EnemyDrawer").With(Stroke([new(-8, last), new(8, last)]));
        for (var (row, z) = (0, last - RowSpacing); z > -Battlefield.TowerLine + 5; (row, z) = (row + 1, z - RowSpacing))
            strokes.With(FreeRuns(field, z, staggered: row % 2 == 1).Select(Stroke));

        strokes.With(field.TowerPlaces.Where(tower => tower.Y > 0).Select(Guard).Where(arc => Fits(field, arc)));
        strokes.With(SeatsForBuildings(field).Select(place => Seat(place, MortalEntityType.Building)));
        return strokes.Add(new UnitsDrawer { _settings = Rows });
    }

    public static SceneObject Seat(Vector2 place, MortalEntityType reservedFor = MortalEntityType.None) =>
        new SceneObject("Seat") { LocalPosition = place.AtHeight(0) }
            .With(new UnitsDrawerPointSingle { CustomEntityType = reservedFor });

    /// <summary>The places of a row that are free, in runs. The row bows back at its ends, like a stroke of a hand.</summary>
    private static IEnumerable<Vector2[]> FreeRuns(Battlefield field, float z, bool staggered)
    {
        var count = staggered ? LongestStroke : 2 * LongestStroke;
        List<List<Vector2>> runs = [[]];
        for (var i = 0; i < count; i++)
        {
            var x = (i - (count - 1) / 2f) * UnitSpacing;
            var place = new Vector2(x, z + 0.012f * x * x);
            if (field.Clearance(place) >= Margin)
                runs[^1].Add(place);
            else
                runs.Add([]);
        }

        return runs.SelectMany(run => run.Chunk(LongestStroke)).Where(run => run.Length > 1);
    }

    private static SceneObject Stroke(Vector2[] places)
    {
        // A little longer than its last step, so that the last unit still fits.
        var end = places[^1] + (places[^1] - places[^2]).Normalized * 0.2f;
        return new SceneObject("Stroke").With(new UnitsDrawerPointCurve
        {
            _curve = new Spline([.. places[..^1].Append(end).Select(place => place.AtHeight(0))]),
            _pointsOffset = UnitSpacing - 1.6f,
        });
    }

    /// <summary>An arc in front of a tower.</summary>
    private static SceneObject Guard(Vector2 tower) => new SceneObject("Guard") { LocalPosition = tower.AtHeight(0) }
        .With(new UnitsDrawerPointCircle { _minRadius = 3.6f, _targetAngle = 90, _spawnAngle = 104, MaxPointsCount = 5 });

    private static bool Fits(Battlefield field, SceneObject stroke)
    {
        var point = stroke.Require<UnitsDrawerPointBase>();
        point.UpdateCachePoints();
        return point.CachePoints.All(place => field.Area.Contains(place.XZ) && field.Clearance(place.XZ) >= Margin);
    }

    private static IEnumerable<Vector2> SeatsForBuildings(Battlefield field) =>
        (from z in new[] { 9, 12, 15 } from x in new[] { -5.5f, 5.5f } select new Vector2(x, z))
        .Where(place => field.Clearance(place) >= 2 * Margin)
        .Take(BuildingSeats);
}
