namespace Zorlan.Entities;

/// <summary>The stats and the health of one entity in its present life.</summary>
public class MortalEntityData
{
    /// <summary>The stats in force: levelled, multiplied and modified.</summary>
    public MortalEntityStats CurrentStats;

    /// <summary>The record given to <see cref="Init"/>, with its level-1 values.</summary>
    public MortalEntityStats BasicStats;

    public List<MortalEntityStatsModifier> LinkedModifiers = [];
    public MortalEntity? Owner;
    public bool IsAlive;
    public float CurrentHitPoints;

    public bool StatsInited { get; private set; }

    public float MaxHitPoints => CurrentStats.MaxHitPoints;

    public float MaxBaseHitPoints => BasicStats.MaxHitPoints;

    public float AttackPower => CurrentStats.AttackPower;

    public float BaseAttackPower => BasicStats.AttackPower;

    public float BaseModifiedAttackPower => BasicStats.ApplyModifiers(LinkedModifiers).AttackPower;

    public bool IsFullHitPoints() => CurrentHitPoints >= CurrentStats.MaxHitPoints;

    public MortalEntityStats GetStats() => CurrentStats;

    public void Init(MortalEntityStats stats, MortalEntity? owner)
    {
        Owner = stats.Owner = owner;
        LinkedModifiers.Clear();
        BasicStats = stats;
        CurrentStats = LevelledStats();
        CurrentHitPoints = CurrentStats.MaxHitPoints;
        IsAlive = true;
        StatsInited = true;
    }

    public void AddStatsModifier(MortalEntityStatsModifier modifier)
    {
        if (!LinkedModifiers.Contains(modifier))
            LinkedModifiers.Add(modifier);
        UpdateModifiers();
    }

    public void RemoveStatsModifier(MortalEntityStatsModifier modifier)
    {
        if (LinkedModifiers.Remove(modifier))
            UpdateModifiers();
    }

    /// <summary>Rebuilds the stats in force and keeps the share of health that is left.</summary>
    public void UpdateModifiers()
    {
        var health = (CurrentHitPoints / CurrentStats.MaxHitPoints).Clamp01();
        CurrentStats = LevelledStats().ApplyModifiers(BasicStats, LinkedModifiers);
        CurrentHitPoints = health * CurrentStats.MaxHitPoints;
    }

    private MortalEntityStats LevelledStats() => BasicStats.ApplyUpgradeLevel().ApplyMultiplyFactor();
}
