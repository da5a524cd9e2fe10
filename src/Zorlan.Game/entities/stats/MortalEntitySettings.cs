/*
 * Holds a kind's level-1 stats, category, navigation settings and sounds in one asset, for other
 * code to read.
 */
namespace Zorlan.Entities;

/// <summary>Everything authored for a kind besides its template.</summary>
public class MortalEntitySettings : Asset
{
    /// <summary>
    /// A struct: assigning it copies the numbers, while its lists and modifier array stay shared
    /// with the copy.
    /// </summary>
    public MortalEntityStats Stats;
    public MortalEntityCategory Category;
    public NavigationAgentSettings NavigationAgentSettings = new();

    public AudioServiceData AttackStartSound = new();
    public AudioServiceData AttackSound = new();
    public AudioServiceData DestinationAttackSound = new();
    public AudioServiceData MainTargetHitSound = new();
    public AudioServiceData DieSounds = new();
    public AudioServiceData UnitDescriptionSound = new();
    public AudioServiceData SingleSpawnSound = new();
    public AudioServiceData SmallGroupSpawnSound = new();
    public AudioServiceData HugeGroupSpawnSound = new();
}
