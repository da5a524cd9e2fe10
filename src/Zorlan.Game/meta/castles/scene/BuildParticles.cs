/*
 * Sends a pooled brick from a point scattered in a sphere around the start to one scattered only
 * sideways around the end, so the height it arrives at stays exact.
 */
namespace Zorlan.BuildingMeta;

/// <summary>Throws bricks, each a little off at both ends.</summary>
public sealed class BuildParticles : Component
{
    internal float _startRandomOffset = 0.5f;
    internal float _endRandomOffset = 1;

    public void DrawParticle(Vector3 start, Vector3 end, Action? onDestinated) =>
        Services.Pools.TakeElement<CastleBuildParticle>().Fly(
            start + Dice.Cosmetic.InsideUnitSphere() * _startRandomOffset,
            end + Dice.Cosmetic.InsideUnitSphere().WithY(0) * _endRandomOffset,
            onDestinated);
}
