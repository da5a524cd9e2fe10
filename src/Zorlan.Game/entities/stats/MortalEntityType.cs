namespace Zorlan.Entities;

/// <summary>The kind of an entity, and the key of its settings, card, pool and save. Saves hold these numbers.</summary>
public enum MortalEntityType
{
    None = 0,
    Knight = 1,
    Archer = 2,
    Bread = 3,
    Wasp = 4,
    MeleeBot = 5,
    RangeBot = 6,
    Scorpion = 7,
    Jellyfish = 8,
    Cleric = 9,
    Electro = 10,
    Cannon = 11,
    ObstacleBuilding = 12,
    SpawnBuilding = 13,
    Tower = 14,
    Wolf = 15,
    Mammoth = 16,
    Marksman = 17,
    Catapult = 18,
    Bomb = 19,
    Bomberman = 20,
    Ninja = 21,
    Dummy = 22,
    Shieldman = 23,
    Ballista = 24,
    CoinsChest = 25,
    CannonTemporary = 26,
    CastleDefence = 27,
    MiniBread = 28,

    // Group kinds.
    Building = 101,
    GroundUnit = 102,
    AirUnit = 103,

    FireballSpell = 201,
    EnergyBottleSpell = 202,
    IceRainSpell = 203,
    TotemSpell = 204,
    MeteorSpell = 205,
    FireballConsumSpell = 206,
    RageSpell = 207,
    ArrowsHeilSpell = 208,

    // Group kinds of the spells.
    Spell = 251,
    HeroSpell = 252,

    KnightHero = 1001,
    ArcherHero = 1002,
}
