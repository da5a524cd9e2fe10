/// <summary>How fast territory changes hands, and how the camera follows it.</summary>
public class FrontLineConfig : Config
{
    /// <summary>Maps the weight of a tower's footprint to the weight of the grid point under it.</summary>
    public Curve TowersAreaCurve = Curve.Linear((0, 0), (1, 1));

    public float UnitsWeightSpeed = 1;
    public float AreaWeightSpeed = 1;
    public float ColdSpeed = 0.1f;
    public float CameraFollowSmoothSpeed = 1;
    public float CameraDeadZoneTop = 5;
    public float CameraDeadZoneBottom = 5;
    public Material BonusLineMaterial = null!;
}
