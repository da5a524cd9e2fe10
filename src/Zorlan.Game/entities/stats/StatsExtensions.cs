/*
 * Builds the stats of an entity step by step: a level and a factor are recorded first, and the
 * Apply steps then work them into attack power and hit points. ApplyUpgradeLevel must run before
 * ApplyMultiplyFactor, because it assigns both values afresh and would wipe out the scaling.
 */
namespace Zorlan.Entities;

/// <summary>Steps from a kind's settings to the stats in force. Each returns a changed copy.</summary>
public static class StatsExtensions
{
    public static MortalEntityStats SetUpgradeLevel(this MortalEntityStats stats, int level)
    {
        stats.SetCurrentLevel(level);
        // Upgrades count from zero: level 4 gives 3, level 1 gives 0, and level 0 is held at 0.
        stats.SetCurrentUpgradeLevel(Configs.Get<DifficultyConfig>().UseRealUpgrades ? Math.Max(level - 1, 0) : 0);
        return stats;
    }

    public static MortalEntityStats SetMultiplyFactor(MortalEntityStats stats, float factor)
    {
        stats.SetMultiplyFactor(factor);
        return stats;
    }

    public static MortalEntityStats ApplyUpgradeLevel(this MortalEntityStats stats)
    {
        stats.AttackPower = stats.GetDamageOnLevel(stats.GetUpgradeLevel());
        stats.MaxHitPoints = stats.GetHPOnLevel(stats.GetUpgradeLevel());
        return stats;
    }

    public static MortalEntityStats ApplyMultiplyFactor(this MortalEntityStats stats)
    {
        var factor = stats.GetMultiplyFactor();
        // A zero factor leaves the stats alone instead of wiping out hit points and attack power.
        if (factor != 0)
        {
            stats.MaxHitPoints *= factor;
            stats.AttackPower *= factor;
        }

        return stats;
    }

    public static MortalEntityStats ApplyModifiers(this MortalEntityStats stats, List<MortalEntityStatsModifier> modifiers) =>
        stats.ApplyModifiers(stats, modifiers);

    public static MortalEntityStats ApplyModifiers(
        this MortalEntityStats stats, in MortalEntityStats baseStats, List<MortalEntityStatsModifier> modifiers)
    {
        // Each modifier gets the same base stats along with the result of those before it.
        foreach (var modifier in modifiers)
            stats = modifier.Apply(baseStats, stats);
        return stats;
    }
}
