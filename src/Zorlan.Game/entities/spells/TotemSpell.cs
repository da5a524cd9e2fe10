namespace Zorlan.Entities;

/// <summary>Its projectile plants a <see cref="TotemObstacle"/>.</summary>
public class TotemSpell : SpellEntity
{
    public override void ApplySpell(Vector3 position) => CastProjectile(position);
}
