namespace Zorlan.Entities;

/// <summary>Whirls on the spot. The farther a victim stands, the harder it is thrown.</summary>
public class KnightWhirlwindSkill : SweepSkill
{
    internal float _attackDelay = 0.5f;

    protected override float WindUp => _attackDelay;

    protected override void Strike(MortalEntity target)
    {
        var centre = MortalEntity.Position;
        var victims = Sweep(target, centre);
        ParticlePoolable.PlayAt<WhirlwindParticle>(SceneObject.Position, SceneObject.Rotation).Init(MortalEntity.Army);
        foreach (var victim in victims)
            (victim as Character)?.ApplyInteractionVelocity((victim.Position - centre) * _forcePower);
    }
}
