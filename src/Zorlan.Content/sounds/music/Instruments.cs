/*
 * Builds a signal for a pitched note or a drum stroke from the oscillators, noise and struck
 * partials of Synth, then shapes it with Signal's methods. Pitched methods fit the Instrument
 * delegate, which Score and Notes.Play call with a pitch and a length; drum methods take no
 * arguments and go to Score.Drum. Random draws come from Synth.Luck, so an extra draw here shifts
 * what is drawn later in the same clip.
 */
using static Zorlan.Content.Synth;

namespace Zorlan.Content;

/// <summary>Plays a note of this pitch, held for this many seconds. A struck instrument rings for as long as it likes.</summary>
internal delegate Signal Instrument(float hertz, float seconds);

/// <summary>The little orchestra of the themes and the fanfares.</summary>
internal static class Instruments
{
    public static Signal Flute(float hertz, float seconds)
    {
        seconds += 0.07f;
        var breath = Noise(seconds).Band(hertz * 2, 5) * 0.09f + Noise(0.06f).Band(hertz * 3).Decay() * 0.15f;
        // Notes held for more than 0.43 s get the deeper vibrato, since seconds already includes
        // the 0.07 added above: 0.476 becomes 0.546 and passes 0.5.
        return (Reed(seconds, hertz, 1, 0.55f, seconds > 0.5f ? 0.005f : 0.001f) + breath).High(hertz / 2).Flutter(4.7f, 0.1f)
            .Hold(0.04f, 0.11f);
    }

    public static Signal Horn(float hertz, float seconds)
    {
        seconds += 0.06f;
        // The pitches lie half a percent apart, so at 440 Hz the two saws beat about twice a
        // second.
        var lips = Saw(seconds, hertz * 0.998f, 0.003f) + Saw(seconds, hertz * 1.003f, 0.002f) * 0.6f;

        // Brass is brightest just after the attack, and mellows as the note is held.
        var blare = (lips * 1).Low(hertz * 7).Decay(0.045f) * 0.9f;
        return (lips.Low(hertz * 2.8f, 0.9f) + blare).Normalised().Hold(0.025f, 0.09f);
    }

    public static Signal Strings(float hertz, float seconds) => Section(hertz, seconds + 0.35f, 1700).Hold(0.3f, 0.45f);

    public static Signal ShortStrings(float hertz, float seconds) => Section(hertz, seconds + 0.16f, (3200, 1100)).Decay(0.012f);

    /// <summary>
    /// Ignores the written length: a note rings for 1.7 s.
    /// </summary>
    public static Signal Harp(float hertz, float seconds) => Plucked(hertz, 1.7f, dullness: 1.7f);

    public static Signal Lute(float hertz, float seconds) => Plucked(hertz, seconds + 0.45f, dullness: 1.1f);

    public static Signal Bass(float hertz, float seconds) => Plucked(hertz, 2 * seconds + 0.3f, dullness: 1.4f).Drive(1.5f);

    public static Signal Tuba(float hertz, float seconds) =>
        Saw(seconds + 0.05f, hertz).Low((hertz * 6, hertz * 3), 1.1f).Hold(0.02f, 0.12f);

    public static Signal Marimba(float hertz, float seconds) =>
        Struck(0.65f, hertz, (1, 1, 1), (4, 0.4f, 0.25f), (9.9f, 0.12f, 0.08f));

    public static Signal Bell(float hertz, float seconds) =>
        Struck(0.6f + 2 * seconds, hertz, (1, 1, 1), (2.005f, 0.25f, 0.6f), (2.76f, 0.2f, 0.3f), (5.4f, 0.1f, 0.12f));

    public static Signal Timpani(float hertz, float seconds) =>
        Struck(1.1f, hertz, (1, 1, 1), (1.5f, 0.6f, 0.8f), (1.98f, 0.4f, 0.6f), (2.44f, 0.2f, 0.4f))
            + Noise(0.07f).Low(700).Decay() * 0.5f;

    public static Signal Kick() => Foley.Thump(68, 0.26f);

    public static Signal Tom() => Foley.Thump(125, 0.3f) + Noise(0.14f).Band(420).Decay() * 0.4f;

    /// <summary>
    /// Score.Drum calls this several times and picks among the results, so the fresh noise makes
    /// strokes differ.
    /// </summary>
    public static Signal Snare() =>
        Noise(0.2f).Band(3200, 0.5f).Decay() + Struck(0.12f, 195, (1, 1, 1), (1.6f, 0.6f, 0.7f)) * 0.6f;

    public static Signal Shaker() => Noise(0.08f).Band(7500, 1.5f).Swell(0.25f);

    public static Signal Tambourine() =>
        Noise(0.22f).Band(7200, 5).Flutter(38, 0.5f).Decay() + Noise(0.15f).Band(9800, 6).Decay() * 0.6f;

    public static Signal Cymbal() => Noise(1.8f).High(3800).Low((13000, 6000)).Decay() + Foley.Clang(2900, 0.9f) * 0.12f;

    private static Signal Section(float hertz, float seconds, Contour brightness) =>
        (Saw(seconds, hertz * 0.996f, 0.002f) + Saw(seconds, hertz, 0.003f) + Saw(seconds, hertz * 1.0045f, 0.002f))
            .Low(brightness);

    /// <summary>
    /// Higher partials are softer and die sooner: with dullness 1.7 the fourth has gain 0.09 and
    /// rings for 0.38 of the time. Struck drops those at 16000 Hz or above, so a 1500 Hz note keeps
    /// ten of the twelve.
    /// </summary>
    private static Signal Plucked(float hertz, float seconds, float dullness) =>
        Struck(seconds, hertz, Enumerable.Range(1, 12).Select(n => ((float)n, MathF.Pow(n, -dullness), MathF.Pow(n, -0.7f))));
}
