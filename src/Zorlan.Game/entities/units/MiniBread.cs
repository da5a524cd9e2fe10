namespace Zorlan.Entities;

/// <summary>One of the rolls that a loaf breaks into. It has the loaf's settings, scaled down.</summary>
public class MiniBread : GroundUnit
{
    private const float AttackTimeFactor = 0.5f;

    internal float _powerFactor = 0.3f;

    public override void InitStats(MortalEntityStats stats)
    {
        stats.MaxHitPoints *= _powerFactor;
        stats.AttackPower *= _powerFactor;
        stats.AttackInfo.HitFrame = (stats.AttackInfo.HitFrame * AttackTimeFactor).RoundToInt();
        stats.AttackInfo.AttackTime *= AttackTimeFactor;
        stats.EnergyCost = 0;
        base.InitStats(stats);
    }
}
