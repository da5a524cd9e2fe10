/*
 * Differs from a plain GroundUnit only in its interaction velocity multiplier of 0.5.
 */
namespace Zorlan.Entities;

public class Wolf : GroundUnit
{
    protected override float GetInterationVelocityMultiplier() => 0.5f;
}
