/*
 * Init needs the final lifetime, because it divides by it: 100 damage, a tick each 0.5 seconds and
 * a life of 5 give 10 per tick. The zone stops with the emission, two seconds before the effect
 * returns.
 */
namespace Zorlan.Entities;

/// <summary>The falling arrows, and the zone that spreads the spell's damage over their life.</summary>
public class SpellArrowsHailParticles() : ParticlePoolable(startCount: 1)
{
    private DamageZone _damageZone = null!;

    public void Init(ArrowsHeilSpell spell)
    {
        _damageZone.SceneObject.SetActive(true);
        _damageZone.SetDamage(spell.GetDamage() * _damageZone.GetRepeatDelay() / GetLifeTime());
        _damageZone.SetInvincibleArmy(spell.Army);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _damageZone = GetInChildren<DamageZone>(includeInactive: true)!;
    }

    protected override void OnEffectEnded() => _damageZone.SceneObject.SetActive(false);

    protected override float GetExtraLifetime() => 2;
}
