/*
 * Bursts at the cast point, then stays out of its pool with hidden meshes while the trail fades.
 */
namespace Zorlan.Entities;

public class FireBallSpellProjectile() : SpellProjectile(startCount: 2)
{
    private const float TrailFadeTime = 2;

    internal ArmyTypeSwitcher? _armyTypeSwitcher;
    internal MeshRenderer[] _meteorMeshes = [];

    protected override void ApplySkin()
    {
        ApplyArmyMaterial();
        _armyTypeSwitcher?.Init(Owner.Army);
        // Undoes the hiding done by the copy's previous landing.
        ShowMeshes(true);
    }

    protected override void Land(Vector3 point) => ParticlePoolable.PlayAt<SpellFireBallParticle>(point);

    protected override void Dispose()
    {
        ShowMeshes(false);
        // Returning at once would cut the trail short.
        this.TweenDelay(TrailFadeTime).OnComplete(ReturnToPool);
    }

    private void ShowMeshes(bool shown)
    {
        foreach (var mesh in _meteorMeshes)
            mesh.Enabled = shown;
    }
}
