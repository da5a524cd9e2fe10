/*
 * Tunes how far a FrontPoint keeps from units and how fast it straightens.
 */
namespace Zorlan.Battle;

public class FrontPointSettings
{
    public float Radius = 0.25f;
    public float StabilisateSpeed = 0.5f;
    public float TargetDot = 0.55f;
}
