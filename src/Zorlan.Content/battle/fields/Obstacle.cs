namespace Zorlan.Content;

/// <summary>
/// One obstacle of a battlefield: a box, turned by degrees about the vertical, or a circle as wide as its size.
/// </summary>
internal sealed record Obstacle(ObstacleKind Kind, Vector2 Center, Vector2 Size, float Turn = 0, bool IsRound = false)
{
    private const int RoundCorners = 12;

    /// <summary>Taller than any unit can be thrown.</summary>
    private const float SolidHeight = 8;

    public float Radius => Size.X / 2;

    /// <summary>The corners around the obstacle's own centre, before it is turned.</summary>
    public IEnumerable<Vector2> Outline => IsRound
        ? Enumerable.Range(0, RoundCorners).Select(i => -MathF.Tau * i / RoundCorners)
            .Select(a => new Vector2(MathF.Cos(a), MathF.Sin(a)) * Radius)
        : new Vector2[] { new(-1, -1), new(-1, 1), new(1, 1), new(1, -1) }.Select(corner => corner * Size / 2);

    /// <summary>How far a point of the ground is from the obstacle's edge; 0 inside it.</summary>
    public float DistanceTo(Vector2 point)
    {
        if (IsRound)
            return MathF.Max(Vector2.Distance(point, Center) - Radius, 0);

        var local = (Quaternion.Euler(0, -Turn, 0) * (point - Center).AtHeight(0)).XZ;
        return Vector2.Max(Vector2.Abs(local) - Size / 2, Vector2.Zero).Length();
    }

    /// <summary>What the rules see: colliders, which also cut the navigation surfaces, and a gap in the territory.</summary>
    public SceneObject Build()
    {
        var blocks = Kind is ObstacleKind.Water or ObstacleKind.Hedge
            ? FrontLineGridPoint.BlockActions.Walk
            : FrontLineGridPoint.BlockActions.WalkAndAttack;
        return BuildSolid(stopsFlyers: Kind == ObstacleKind.Crag).With(
            new FrontLinePolygon { _points = [.. Outline.Select(corner => corner.AtHeight(0))] },
            new FrontLineObstacle { BlockAction = blocks });
    }

    /// <summary>The colliders alone.</summary>
    public SceneObject BuildSolid(bool stopsFlyers)
    {
        var solid = Solid(ObjectLayers.GroundUnitObstacle);
        solid.LocalPosition = Center.AtHeight(0);
        solid.LocalEulerAngles = new Vector3(0, Turn, 0);
        return stopsFlyers ? solid.With(Solid(ObjectLayers.AirUnitObstacle)) : solid;
    }

    private SceneObject Solid(string layer) => new SceneObject(Kind.ToString()) { Layer = Layers.IndexOf(layer) }.With(IsRound
        ? new CapsuleCollider { Radius = Radius, Height = SolidHeight + 2 * Radius }
        : new BoxCollider { Size = Size.AtHeight(SolidHeight) });
}
