namespace Zorlan.Battle;

/// <summary>The grid that tells which army owns each part of the battlefield.</summary>
public interface IFrontLine
{
    SceneObject GameCameraTarget { get; }
    List<FrontLine.PolygonData> ObstaclePolygons { get; }
    bool IsInit { get; }

    /// <summary>Snaps a point to the army's ground; false when the army has none near it.</summary>
    bool TryGetUnitDrawPosition(Vector3 point, ArmyType armyType, out Vector3 result);

    void RegisterObstaclePolygon(FrontLinePolygon polygon, FrontLineGridPoint.BlockActions blockActions);
    void RegisterAreaInitPolygon(ArmyType armyType, FrontLinePolygon polygon);
    bool TryGetGridPositionByPoint(Vector3 worldPoint, out int x, out int y);
    bool Raycast(int startX, int startY, int endX, int endY, int maxDistance);

    /// <summary>Walks the cells toward the end and tells whether an obstacle stops the walk, and where.</summary>
    bool Raycast(int startX, int startY, int endX, int endY, int maxDistance, out int x, out int y);

    FrontLineGridPoint GetGridPoint(int x, int y);

    /// <summary>How far the player's territory reaches.</summary>
    float GetFrontMaxZ();

    void DeInit();
}
