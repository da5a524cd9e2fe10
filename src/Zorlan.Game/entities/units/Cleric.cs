/*
 * Heals by way of an ordinary attack whose damage factor is -1. ProcceedFoundedTarget decides
 * which found entities may become targets, GetTargetForAttack picks one of the near ones, and
 * ApplyAttackHit chooses between healing and harm by the target's army.
 */
namespace Zorlan.Entities;

/// <summary>Heals hurt allies, and of the enemy attacks only the towers.</summary>
public class Cleric : RangedUnit
{
    internal ParticleEmitter _attackParticle = null!;

    /// <summary>
    /// Preference counts only among allies, so an enemy tower gets no bonus in the sorting.
    /// </summary>
    public override bool IsTargetPriority(MortalEntity target) => base.IsTargetPriority(target) && IsSameArmy(target);

    public override void ApplyAttackHit(AttackCommand command, MortalEntity enemy, Vector3 centre)
    {
        if (IsSameArmy(enemy))
            command.SetDamageFactor(-1);
        base.ApplyAttackHit(command, enemy, centre);
    }

    protected override bool ProcceedFoundedTarget(MortalEntity target)
    {
        if (!target.IsAlive() || target.ArmyController == null || target == this)
            return false;

        var isWanted = IsSameArmy(target) ? target is not Tower && !target.EntityData.IsFullHitPoints() : target is Tower;
        return isWanted && !IsUnreachable(target);
    }

    /// <summary>The last near target within reach that still needs a bolt.</summary>
    protected override MortalEntity? GetTargetForAttack()
    {
        // Cleared first, so that the result is null and not the previous target when nobody fits.
        CurrentTargetForAttack = null;
        foreach (var target in NearTargets)
        {
            // Hit points are checked again here, because an ally may have been healed since it was
            // found.
            if (target.IsAlive() && IsWithinReach(target) && !(IsSameArmy(target) && target.EntityData.IsFullHitPoints()))
                CurrentTargetForAttack = target;
        }

        return CurrentTargetForAttack;
    }

    protected override void OnAttackCompleted()
    {
        base.OnAttackCompleted();
        _attackParticle.Play();
    }
}
