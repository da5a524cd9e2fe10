/*
 * Carries the data that sets one army apart: ArmyType tells the controller which side it is, and
 * DrawTrailColor is its default stroke colour.
 */
namespace Zorlan.Battle;

/// <summary>The colours and materials of one army.</summary>
public class ArmySettings : Asset
{
    public ArmyType ArmyType;
    public Material ArmyMaterial = null!;
    public Material ArmyMaterialRage = null!;
    public Material TowerMaterial = null!;
    public Material InvadeParticlesMaterial = null!;
    public Material CannonRangeMaterial = null!;
    public Material CannonOutlineMaterial = null!;
    public Color DrawTrailColor;
    public Color HitParticleColor;
    public Color UIDebugColor;
}
