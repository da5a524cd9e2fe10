using static Zorlan.Entities.MortalEntityCategory;
using Kind = Zorlan.Entities.MortalEntityType;

namespace Zorlan.Content;

/// <summary>The numbers of every unit. After a change, <c>./playtest duels</c> shows who beats whom at equal energy.</summary>
public static class Roster
{
    /// <summary>The damage factor against a countered kind.</summary>
    public const float CounterFactor = 1.5f;

    /// <summary>The share of a unit's damage that towers take, times its own siege: one rush seldom fells a tower.</summary>
    public const float TowerShare = 0.25f;

    private const MortalEntityCategory Range = MortalEntityCategory.Range;

    public static IReadOnlyList<UnitSheet> Units { get; } =
    [
        //                                 cost health damage  time  reach sight speed   size mass
        // The cheap front line.
        new(Kind.Knight,          Infantry,   4,   140,    15,  1.1f,  1.3f,    6, 2.4f, 0.55f, 100)
            { Counters = [Kind.Wolf, Kind.Ninja], AttacksPerSkill = 6 },
        // Soaks up arrows and walks down those who shoot them.
        new(Kind.Shieldman,       Infantry,   7,   400,    16,  1.3f, 1.45f,    6, 2.0f, 0.68f, 200)
            { Counters = [Kind.Archer, Kind.RangeBot] },
        // Runs past the front to the back row.
        new(Kind.Ninja,           Infantry,   6,   110,    19,  0.6f, 1.25f,    8, 3.9f,  0.5f,  90)
            { Counters = [Kind.Marksman, Kind.Bomberman, Kind.Cleric, Kind.Electro] },
        // The fastest and cheapest: swarms slow machines and takes ground.
        new(Kind.Wolf,            Infantry,   3,    80,    10,  0.7f,  1.3f,    8, 4.4f, 0.55f,  80)
            { Counters = [Kind.Catapult, Kind.Ballista, Kind.Marksman], Siege = 0.7f },
        // Its venom wears down big bodies.
        new(Kind.Scorpion,        Infantry,  10,   310,    26,  1.1f, 1.55f,    6, 2.7f,  0.8f, 250)
            { Counters = [Kind.Shieldman, Kind.Bread, Kind.Mammoth] },

        // The cheap back row, and the answer to flyers.
        new(Kind.Archer,          Range,      5,    70,    20,  1.2f,     6,    8, 2.2f,  0.5f, 100)
            { Counters = [Kind.Wasp, Kind.Jellyfish], HitsFlyers = true, AttacksPerSkill = 6 },
        // One heavy shot from far away.
        new(Kind.Marksman,        Range,      9,    90,    66,  2.2f,     8,   10, 2.0f,  0.5f, 100)
            { Counters = [Kind.Mammoth, Kind.MeleeBot, Kind.KnightHero], HitsFlyers = true },
        // Breaks up tight ranks of foot soldiers.
        new(Kind.Bomberman,       Range,      8,   120,    40,  1.8f,     5,    8, 2.2f,  0.5f, 100)
            { Counters = [Kind.Knight, Kind.Shieldman] },
        // Its beam goes through a whole column.
        new(Kind.RangeBot,        Range,     12,   260,    12, 0.35f,  5.5f,    8, 1.9f, 0.75f, 300)
            { Counters = [Kind.Wasp, Kind.Bomb, Kind.Wolf], HitsFlyers = true },
        // Outranges everything, but hits only what stands still.
        new(Kind.Catapult,        Range,     15,   240,    70,  3.2f,     9,   11, 1.6f,  0.9f, 500)
            { Counters = [Kind.Archer, Kind.Cannon, Kind.CannonTemporary], Siege = 2 },
        // Skewers whatever is large.
        new(Kind.Ballista,        Range,     13,   200,    95,  2.5f,     8,   10, 1.7f, 0.85f, 400)
            { Counters = [Kind.Bread, Kind.Scorpion, Kind.Jellyfish], HitsFlyers = true },

        // A battering ram for towers.
        new(Kind.Mammoth,         Tanks,     20,  1000,    62,  1.7f,  1.9f,    6, 1.9f,     1, 600)
            { Counters = [Kind.Knight, Kind.Archer], Siege = 1.5f },
        // Has to be killed twice.
        new(Kind.Bread,           Tanks,     16,   500,    32,  1.6f, 1.55f,    6, 2.0f,  0.8f, 350)
            { Counters = [Kind.Ninja, Kind.Bomb] },
        // Sweeps swarms aside.
        new(Kind.MeleeBot,        Tanks,     16,   660,    42,  1.6f, 1.85f,    6, 1.9f, 0.95f, 500)
            { Counters = [Kind.Wolf, Kind.Knight] },

        // Out of reach of every sword.
        new(Kind.Wasp,            Special,    5,    60,    13,  1.0f,     3,    7, 3.3f, 0.55f,  60)
            { Counters = [Kind.Bomberman, Kind.Catapult], HitsFlyers = true },
        // Freezes crowds from above.
        new(Kind.Jellyfish,       Special,   10,   210,    22,  1.5f,     2,    7, 2.0f, 0.75f, 150)
            { Counters = [Kind.Scorpion, Kind.Wasp], HitsFlyers = true },
        // Keeps the big ones standing. Against an ally, extra damage is extra healing.
        new(Kind.Cleric,          Special,    7,   100,    24,  1.3f,     5,    7, 2.1f,  0.5f, 100)
            { Counters = [Kind.Mammoth, Kind.Shieldman], HitsFlyers = true, Siege = 0.6f },
        // Stuns, and is death to machines.
        new(Kind.Electro,         Special,    8,   140,    34,  1.3f,  4.5f,    7, 2.3f,  0.5f, 100)
            { Counters = [Kind.MeleeBot, Kind.RangeBot, Kind.ArcherHero], HitsFlyers = true },
        // Trades itself for a crowd. Its blast lands twice: with the blow, and with its death.
        new(Kind.Bomb,            Special,    6,    80,    40,  0.8f,  1.2f,    7, 3.5f,  0.5f,  80)
            { Counters = [Kind.Knight, Kind.Shieldman], Siege = 2 },
        // Holds a piece of ground for good.
        new(Kind.Cannon,          Special,   16,   470,    50,  2.0f,     8,    8,    0,  0.8f,   0)
            { Counters = [Kind.Bread, Kind.Shieldman] },
        // The same for a while, and cheaper.
        new(Kind.CannonTemporary, Special,   10,   270,    36,  2.0f,  7.5f, 7.5f,    0, 0.75f,   0)
            { Counters = [Kind.Knight, Kind.Scorpion] },

        // The heroes.
        new(Kind.KnightHero,      Infantry,  22,   700,    56,  1.2f,  1.6f,    7, 2.5f, 0.72f, 400)
            { Counters = [Kind.Shieldman, Kind.Scorpion], AttacksPerSkill = 4 },
        new(Kind.ArcherHero,      Range,     20,   300,    50,  0.9f,     7,    9, 2.4f, 0.62f, 250)
            { Counters = [Kind.Jellyfish, Kind.Bomberman], HitsFlyers = true, AttacksPerSkill = 4 },

        // Never on a card.
        new(Kind.CastleDefence,   Range,      0,   300,    16,  1.5f,  7.5f, 7.5f,    0,  0.4f, 100) { HitsFlyers = true },
        new(Kind.Dummy,           Special,    0,    90,     0,  1.0f,     0,    0,    0, 0.45f,   0),
    ];

    /// <summary>The row of a kind. A roll has its loaf's.</summary>
    public static UnitSheet Of(Kind kind) => kind == Kind.MiniBread
        ? Of(Kind.Bread) with { Size = 0.45f, Mass = 90 }
        : Units.First(sheet => sheet.Kind == kind);
}
