namespace Zorlan.Battle;

/// <summary>Gives the polygon on its object to an army as start ground.</summary>
public class FrontLineAreaInit : Component
{
    internal ArmyType _armyType;

    protected override void OnFirstFrame() => FrontLine.Instance.RegisterAreaInitPolygon(_armyType, Require<FrontLinePolygon>());
}
