using static MetaConfig;
using static MetaConfig.UnlockVariant.ProgressionType;

namespace Zorlan.Content;

/// <summary>
/// What the player gets when. Every castle is new ground, and a third and two thirds of the way through each comes a unit
/// (or, once every unit is out, an avatar: see <see cref="AvatarTable"/>), so something new is never more than about five
/// battles away.
/// </summary>
internal static class UnlockTable
{
    /// <summary>In order of unlocking, which is also the order of the inventory. The first four are the default deck.</summary>
    public static UnitUnlockData[] Units =>
    [
        new(MortalEntityType.Knight, FromTheStart),
        new(MortalEntityType.Archer, UnitAtLevel(2)),
        new(MortalEntityType.Mammoth, Building(castle: 0, parts: 2)),
        new(MortalEntityType.Catapult, Reaching(castle: 1)),
        new(MortalEntityType.Wolf, Building(castle: 1, parts: 2)),
        new(MortalEntityType.Shieldman, Building(castle: 1, parts: 4)),
        new(MortalEntityType.Marksman, Building(castle: 2, parts: 2)),
        new(MortalEntityType.Wasp, Building(castle: 2, parts: 4)),
        new(MortalEntityType.Bomberman, Building(castle: 3, parts: 2)),
        new(MortalEntityType.Ninja, Building(castle: 3, parts: 3)),
        new(MortalEntityType.Cleric, Building(castle: 4, parts: 2)),
        new(MortalEntityType.Bread, Building(castle: 4, parts: 4)),
        new(MortalEntityType.Ballista, Building(castle: 5, parts: 2)),
        new(MortalEntityType.Bomb, Building(castle: 5, parts: 4)),
        new(MortalEntityType.Electro, Building(castle: 6, parts: 2)),
        new(MortalEntityType.CannonTemporary, Building(castle: 6, parts: 4)),
        new(MortalEntityType.Scorpion, Building(castle: 7, parts: 2)),
        new(MortalEntityType.Jellyfish, Building(castle: 7, parts: 4)),
        new(MortalEntityType.MeleeBot, Building(castle: 8, parts: 3)),
        new(MortalEntityType.RangeBot, Building(castle: 8, parts: 5)),
        new(MortalEntityType.ArcherHero, Building(castle: 9, parts: 3)),
        new(MortalEntityType.KnightHero, Building(castle: 9, parts: 5)),
    ];

    public static IEnumerable<MortalEntityType> Cards => Units.Select(unit => unit.EntityType);

    /// <summary>The player's three come in the order of the boosters. The plain fireball is the opponent's.</summary>
    public static UnitUnlockData[] Spells =>
    [
        new(MortalEntityType.FireballConsumSpell, AtLevel(6)),
        new(MortalEntityType.ArrowsHeilSpell, AtLevel(9)),
        new(MortalEntityType.FireballSpell, AtLevel(10)),
        new(MortalEntityType.RageSpell, AtLevel(13)),
    ];

    /// <summary>
    /// The first is free at its level, as an introduction. The second follows at once, so that every later offer is a choice.
    /// </summary>
    public static PowerupUnlockData[] Powerups =>
    [
        new(nameof(StrongX2Powerup), UnlockLevel: 8),
        new(nameof(SpeedX2Powerup), UnlockLevel: 9),
        new(nameof(DoubleEnergyPowerup), UnlockLevel: 23),
        new(nameof(MeteorShowerPowerup), UnlockLevel: 32),
    ];

    public static UnlockVariant FromTheStart => default;

    /// <summary>Once that many parts of the castle stand.</summary>
    public static UnlockVariant Building(int castle, int parts) => new(ByCastlesProgression, parts, castle);

    /// <summary>The prize for finishing the castle before.</summary>
    private static UnlockVariant Reaching(int castle) => Building(castle, parts: 0);

    private static UnlockVariant AtLevel(int level) => new(ByLevelsProgression, level);

    /// <summary>Units alone count levels from 0.</summary>
    private static UnlockVariant UnitAtLevel(int level) => AtLevel(level - 1);
}
