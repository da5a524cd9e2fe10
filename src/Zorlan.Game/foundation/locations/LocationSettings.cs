/// <summary>The materials in which a location dresses a battlefield.</summary>
public sealed class LocationSettings
{
    public LocationType LocationType;
    public Material GroundMaterial = null!;
    public Material UserFrontMaterial = null!;
    public Material EnemyFrontMaterial = null!;
    public Material UserLineMaterial = null!;
    public Material EnemyLineMaterial = null!;
    public Material DefenseFrontMaterial = null!;
}
