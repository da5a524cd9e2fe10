using static Zorlan.Entities.MortalEntityType;

namespace Zorlan.Content;

/// <summary>The fixed waves: those of the tutorial levels, and a journey's spawners and guards.</summary>
static class WaveTable
{
    public static WavesConfig Build() => new()
    {
        Default = new()
        {
            Options =
            [
                new(1, [Waves(delay: 4, Wave(Knight, 3, every: 9), Wave(Knight, 4, every: 12), Wave(Knight, 2, every: 12))]),
                new(2, [Waves(delay: 2, Wave(Knight, 5, every: 6), Wave(Archer, 3, every: 9), Wave(Knight, 3, every: 11))]),
                new(4, [Cycle(Wave(Knight, 6, every: 5), Wave(Archer, 4, every: 6), Wave(Mammoth, 1, every: 7), Wave(Catapult, 1, every: 8))]),
            ],
        },
        Journey = new()
        {
            Options =
            [
                new(0, [Cycle(Wave(Knight, 2, every: 8)), Cycle(Wave(Archer, 2, every: 10))]),
                new(6, [Cycle(Wave(Knight, 2, every: 8)), Cycle(Wave(Archer, 2, every: 10)), Cycle(Wave(Wolf, 2, every: 10))]),
                new(10,
                [
                    Cycle(Wave(Knight, 3, every: 8), Wave(Shieldman, 1, every: 8)),
                    Cycle(Wave(Archer, 2, every: 8), Wave(Bomberman, 1, every: 9)),
                    Cycle(Wave(Wolf, 2, every: 8), Wave(Ninja, 1, every: 8)),
                ]),
            ],
            PrespawnOptions =
            [
                new(0, [Cycle(Wave(Knight, 8), Wave(Archer, 4))]),
                new(6, [Cycle(Wave(Knight, 6), Wave(Archer, 5), Wave(Mammoth, 1)), Cycle(Wave(Wolf, 5), Wave(Archer, 6), Wave(KnightHero, 1))]),
                new(10,
                [
                    Cycle(Wave(Shieldman, 4), Wave(Marksman, 3), Wave(Knight, 4), Wave(ArcherHero, 1)),
                    Cycle(Wave(Knight, 6), Wave(Ninja, 3), Wave(Ballista, 2), Wave(KnightHero, 1)),
                ]),
            ],
        },
    };

    public static WaveSettings Wave(MortalEntityType unit, int count, float every = 10) => new(unit, count) { WaveCooldown = every };

    /// <summary>Waves that are played once, after which the last repeats.</summary>
    public static SpawnSettings Waves(float delay, params WaveSettings[] waves) => new() { InitialDelay = delay, Waves = waves };

    /// <summary>Waves that all repeat.</summary>
    public static SpawnSettings Cycle(params WaveSettings[] waves) => new() { RepeatLastWaves = waves.Length, Waves = waves };
}
