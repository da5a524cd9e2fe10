namespace Zorlan.Battle;

/// <summary>Takes the polygon on its object out of the territory.</summary>
public class FrontLineObstacle : Component
{
    public FrontLineGridPoint.BlockActions BlockAction;

    protected override void OnFirstFrame() =>
        FrontLine.Instance.RegisterObstaclePolygon(Require<FrontLinePolygon>(), BlockAction);
}
