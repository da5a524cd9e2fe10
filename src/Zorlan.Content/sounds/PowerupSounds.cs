/*
 * Builds a picked and an activated sound for each of four powerups. Every public method gives Pair
 * a name, a fanfare and a recipe for its mark, and Pair does the rest.
 */
using static Zorlan.Content.Foley;
using static Zorlan.Content.Instruments;
using static Zorlan.Content.SoundSets;
using static Zorlan.Content.Synth;

namespace Zorlan.Content;

/// <summary>
/// Each powerup has a mark of its own, heard when it is picked and again, with a fanfare, when it takes effect.
/// </summary>
internal static class PowerupSounds
{
    public static CharmConfig.PowerupSoundsData MeteorShower() =>
        Pair("Meteor shower", "d4+a4 d4+a4 f4+d5:4", () => Fire(0.7f) + Blast(0.6f).At(0.35f) * 0.8f);

    public static CharmConfig.PowerupSoundsData Strength() =>
        Pair("Strength", "d3+a3:2 d3+a3+d4:4", () => Clang(420, 0.7f) + Punch(70));

    public static CharmConfig.PowerupSoundsData Speed() =>
        Pair("Speed", "d4 f4 a4 d5:3", () => Series(0.09f, 4, i => Swing(900 + 500 * i)));

    public static CharmConfig.PowerupSoundsData Energy() =>
        Pair("Energy", "a4 d5 a4+e5:4", () => Series(0.06f, 7, i => Bubble(350 + 110 * i)) + Zap(0.4f) * 0.3f);

    /// <summary>
    /// The mark is a recipe, called afresh inside each sound, so the two never share a signal. On
    /// activation it starts at 0.25 s, just as the 0.3 s rise peaks at 0.85 × 0.3 = 0.255 s.
    /// </summary>
    private static CharmConfig.PowerupSoundsData Pair(string name, string fanfare, Func<Signal> mark) => new()
    {
        SelectedSound = Effect($"{name} selected", 0.5f, () => Pop() + mark() * 0.7f),
        ActivatedSound = Effect($"{name} activated", 0.65f, () =>
            Rise(0.3f) * 0.4f + (mark() + Notes.Play(Horn, 0.1f, fanfare) + Sparkle() * 0.25f).At(0.25f)),
    };
}
