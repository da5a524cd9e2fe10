namespace Zorlan.Entities;

/// <summary>Plants a totem for the caster's army.</summary>
public class SpellTotem() : SpellProjectile(startCount: 1)
{
    protected override void Land(Vector3 point)
    {
        var totem = Services.Pools.TakeElement<TotemObstacle>(taken => taken.SceneObject.Position = point);
        CharacterManager.DistributeEntity(totem, Owner.Army);
    }
}
