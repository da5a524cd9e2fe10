namespace Zorlan.Entities;

/// <summary>A shaft in its army's colours, which half the time stays stuck in a character that survives it.</summary>
public abstract class StickingProjectile(int startCount = 10) : Projectile(startCount)
{
    private const float StickChance = 0.5f;
    private const float StickScatter = 0.1f;

    protected override void ApplySkin() => ApplyArmyMaterial();

    protected override void HitTarget()
    {
        base.HitTarget();
        var dice = Dice.Cosmetic;
        if (Target is not Character character || !character.IsAlive() || !dice.Chance(StickChance))
            return;

        var direction = (SceneObject.Forward + dice.InsideUnitSphere()).Normalized;
        Services.Pools.TakeElement<ArrowParticle>().Init(character, Position + dice.InsideUnitSphere() * StickScatter, direction);
    }
}
