namespace Zorlan.Playtest;

/// <summary>
/// A field of a battle's size in the current world, strewn with rocks and walls, with a surface for agent type 0.
/// </summary>
public sealed class ObstacleField
{
    private static readonly Vector3 HalfSize = new(11, 0, 25);

    private readonly List<Collider> _obstacles = [];
    private readonly Dice _dice;

    public ObstacleField(Dice dice, int obstacles)
    {
        _dice = dice;
        SceneObject.Create("ground").Add(new BoxCollider { Center = Vector3.Down / 2, Size = (2 * HalfSize).WithY(1) });
        for (var i = 0; i < obstacles; i++)
        {
            var holder = new SceneObject { Position = Anywhere(), EulerAngles = new Vector3(0, dice.Range(0f, 180), 0) };
            _obstacles.Add(holder.Add<Collider>(i % 2 == 0
                ? new CapsuleCollider { Radius = dice.Range(0.8f, 2), Height = 6 }
                : new BoxCollider { Size = new Vector3(dice.Range(2f, 7), 4, dice.Range(0.5f, 2)) }));
            holder.MoveTo(Scenes.Active);
        }

        SceneObject.Create("surface").Add<NavigationSurface>().Build();
    }

    public Vector3 Anywhere() => HalfSize * new Vector3(_dice.Range(-1f, 1), 0, _dice.Range(-1f, 1));

    /// <summary>The distance to the nearest obstacle or edge.</summary>
    public float Clearance(Vector3 point) => _obstacles
        .Select(obstacle => Vector3.Distance(point, obstacle.ClosestPoint(point)))
        .Append(MathF.Min(HalfSize.X - MathF.Abs(point.X), HalfSize.Z - MathF.Abs(point.Z)))
        .Min();
}
