/*
 * Holds the wave tables of ordinary and journey battles, and the small builders they are written
 * with. Wave describes one group of units, and Waves or Cycle gathers groups into the settings of
 * a spawner. They differ in what repeats: Cycle sets RepeatLastWaves to the number of its waves,
 * so four waves give 4 and the whole list comes round again, while Waves leaves that value unset
 * and adds an initial delay. The battlefield classes call Wave and Cycle too, so a change to
 * either reaches beyond this table.
 */
using Kind = Zorlan.Entities.MortalEntityType;

namespace Zorlan.Content;

/// <summary>The fixed waves: those of the tutorial levels, and a journey's spawners and guards.</summary>
internal static class WaveTable
{
    /// <summary>
    /// The journey's Options and PrespawnOptions are both keyed at 0, 6 and 10, so moving a step in
    /// one list leaves the other behind.
    /// </summary>
    public static WavesConfig Build() => new()
    {
        Default = new()
        {
            Options =
            [
                new(1, [Waves(delay: 4, Wave(Kind.Knight, 3, 9), Wave(Kind.Knight, 4, 12), Wave(Kind.Knight, 2, 12))]),
                new(2, [Waves(delay: 2, Wave(Kind.Knight, 5, 6), Wave(Kind.Archer, 3, 9), Wave(Kind.Knight, 3, 11))]),
                new(4, [Cycle(Wave(Kind.Knight, 6, 5), Wave(Kind.Archer, 4, 6), Wave(Kind.Mammoth, 1), Wave(Kind.Catapult, 1))]),
            ],
        },
        Journey = new()
        {
            Options =
            [
                new(0, [Cycle(Wave(Kind.Knight, 2, every: 8)), Cycle(Wave(Kind.Archer, 2, every: 10))]),
                new(6, [Cycle(Wave(Kind.Knight, 2, every: 8)), Cycle(Wave(Kind.Archer, 2)), Cycle(Wave(Kind.Wolf, 2))]),
                new(10,
                [
                    Cycle(Wave(Kind.Knight, 3, every: 8), Wave(Kind.Shieldman, 1, every: 8)),
                    Cycle(Wave(Kind.Archer, 2, every: 8), Wave(Kind.Bomberman, 1, every: 9)),
                    Cycle(Wave(Kind.Wolf, 2, every: 8), Wave(Kind.Ninja, 1, every: 8)),
                ]),
            ],
            PrespawnOptions =
            [
                new(0, [Cycle(Wave(Kind.Knight, 8), Wave(Kind.Archer, 4))]),
                new(6,
                [
                    Cycle(Wave(Kind.Knight, 6), Wave(Kind.Archer, 5), Wave(Kind.Mammoth, 1)),
                    Cycle(Wave(Kind.Wolf, 5), Wave(Kind.Archer, 6), Wave(Kind.KnightHero, 1)),
                ]),
                new(10,
                [
                    Cycle(Wave(Kind.Shieldman, 4), Wave(Kind.Marksman, 3), Wave(Kind.Knight, 4), Wave(Kind.ArcherHero, 1)),
                    Cycle(Wave(Kind.Knight, 6), Wave(Kind.Ninja, 3), Wave(Kind.Ballista, 2), Wave(Kind.KnightHero, 1)),
                ]),
            ],
        },
    };

    /// <summary>
    /// The third argument becomes the wave's cooldown, 10 when left out: Wave(Kind.Mammoth, 1) is a
    /// single mammoth with a cooldown of 10, and Wave(Kind.Knight, 3, 9) is three knights with 9.
    /// </summary>
    public static WaveSettings Wave(MortalEntityType unit, int count, float every = 10) =>
        new(unit, count) { WaveCooldown = every };

    /// <summary>Waves that are played once, after which the last repeats.</summary>
    public static SpawnSettings Waves(float delay, params WaveSettings[] waves) => new() { InitialDelay = delay, Waves = waves };

    /// <summary>Waves that all repeat.</summary>
    public static SpawnSettings Cycle(params WaveSettings[] waves) => new() { RepeatLastWaves = waves.Length, Waves = waves };
}
