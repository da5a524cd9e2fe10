/*
 * Init sets the zone's damage from the sender's at that moment: 50 becomes 5 per tick. The zone
 * burns from enabling until emission ends, and the effect then gets one more second to fade.
 */
namespace Zorlan.Entities;

/// <summary>Burning ground, which spares the army that lit it.</summary>
public class CatapultBallIncendiaryParticle() : ParticlePoolable(startCount: 4)
{
    internal float _damageFactorPerTick = 0.1f;
    internal DamageZone _damageZone = null!;

    public void Init(MortalEntity sender)
    {
        _damageZone.SetDamage(sender.GetDamage() * _damageFactorPerTick);
        _damageZone.SetInvincibleArmy(sender.Army);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        _damageZone.SceneObject.SetActive(true);
    }

    protected override void OnEffectEnded() => _damageZone.SceneObject.SetActive(false);

    protected override float GetExtraLifetime() => 1;
}
