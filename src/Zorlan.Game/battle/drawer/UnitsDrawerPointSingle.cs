/*
 * Offers the object's own position as a single place until a unit is linked to it, and again once
 * that unit has died.
 */
namespace Zorlan.EnemyDrawer;

/// <summary>One seat, which holds one unit until that unit dies.</summary>
public class UnitsDrawerPointSingle : UnitsDrawerPointBase
{
    private MortalEntity? _linkedUnit;

    public override void LinkEntity(MortalEntity entity) => _linkedUnit = entity;

    protected override void OnFrame()
    {
        if (_linkedUnit.Exists() && !_linkedUnit.IsAlive())
            _linkedUnit = null;
    }

    /// <summary>
    /// Null makes TryGetPositions report failure. A request for 3 units gets 1 position, and 2
    /// count as not found.
    /// </summary>
    protected override DrawerPointsData? GetPointsData(MortalEntityType type, int count) =>
        _linkedUnit.Exists() ? null : new DrawerPointsData([SceneObject.Position]) { PositionLink = this };

    protected override List<Vector3> GetCachePoints(int count) => [SceneObject.Position];
}
