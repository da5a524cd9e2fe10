using Kind = Zorlan.Entities.MortalEntityType;

namespace Zorlan.Content;

/// <summary>One row of the roster: a kind's numbers at level 1.</summary>
/// <param name="Cost">Draw energy for one unit.</param>
/// <param name="Time">Seconds between two attacks.</param>
/// <param name="Reach">From the unit's feet to its target's surface.</param>
/// <param name="Sight">How far it looks for targets. Splashes reach only what it sees.</param>
/// <param name="Size">The radius of its body.</param>
public sealed record UnitSheet(
    Kind Kind, MortalEntityCategory Category, float Cost, float Health, float Damage, float Time, float Reach, float Sight,
    float Speed, float Size, float Mass)
{
    /// <summary>The kinds that it deals extra damage to, and that it goes for first.</summary>
    public Kind[] Counters { get; init; } = [];

    /// <summary>The share of its damage that towers take.</summary>
    public float Siege { get; init; } = 1;

    public bool HitsFlyers { get; init; }

    /// <summary>How many attacks fill the energy of its active skill, if it has one.</summary>
    public int AttacksPerSkill { get; init; }
}
