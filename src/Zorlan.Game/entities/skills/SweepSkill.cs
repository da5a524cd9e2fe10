namespace Zorlan.Entities;

/// <summary>A wide blow that hits everything round a point, and shoves the characters among them.</summary>
public abstract class SweepSkill : ActiveEntitySkill
{
    internal float _angle = 360;
    internal float _radiusFactor = 2;
    internal float _damageFactor = 3;
    internal float _forcePower = 100;

    private readonly List<MortalEntity> _victims = [];

    /// <summary>Deals the blow and returns those that it hit. The list is good until the next blow.</summary>
    protected List<MortalEntity> Sweep(MortalEntity target, Vector3 centre)
    {
        _victims.Clear();
        SplashAttack.ApplySplash(MortalEntity, target, centre, hitMainTarget: true, _angle, _radiusFactor, _damageFactor,
            _victims);
        return _victims;
    }
}
