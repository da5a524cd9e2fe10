namespace Zorlan.Entities;

/// <summary>The dying host veers off a little way, and blows up.</summary>
public class DeathExplosionSkill : DeathEffectSkill
{
    /// <summary>Above 1, so that about a quarter of the flights go the whole way.</summary>
    private const float FlightBias = 1.3f;

    internal float _damageFactor = 0.5f;
    internal float _damageRadius = 2;
    internal float _maxOffsetAngle = 90;
    internal float _flyOffset = 1.5f;

    protected override void StartEffect()
    {
        base.StartEffect();

        var host = MortalEntity.SceneObject;
        var heading = Quaternion.Euler(0, Dice.Shared.Range(-_maxOffsetAngle, _maxOffsetAngle), 0) * host.Forward;
        var start = host.Position;
        var end = start + heading * Math.Min(FlightBias * Dice.Shared.Next(), 1) * _flyOffset;
        this.TweenTo01(_effectDelay, value => host.Position = Vector3.LerpClamped(start, end, value)).SetEase(Ease.InSine);
    }

    protected override void ApplyEffect()
    {
        SplashAttack.ApplyRadiusDamage(MortalEntity, _damageRadius, _damageFactor);
        ParticlePoolable.PlayAt<GyroDeathParticle>(MortalEntity.Position + Vector3.Up * 0.5f);
    }
}
