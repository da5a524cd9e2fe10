/*
 * Makes a looping ambience for each catalogue entry. Place hands the entry's recipe a blank tape
 * and adds room sound to the result. A recipe chains beds such as Wind and Stream, which fill the
 * whole loop, with Calls, which scatters short creature sounds over it. Those sounds come from the
 * signal makers further down, which draw pitch, length or note count at random in many cases, so
 * repeated calls differ.
 */
using static Zorlan.Content.Foley;
using static Zorlan.Content.Instruments;
using static Zorlan.Content.Synth;

namespace Zorlan.Content;

/// <summary>
/// The ambience of each location, and what its recipes in the <see cref="LocationCatalogue"/> are made of: a bed of wind or
/// water, and creatures near and far.
/// </summary>
internal static class Ambiences
{
    private const float Seconds = 20;
    /// <summary>
    /// Each bed is made this much longer than the loop, and this is also the length of its fades.
    /// </summary>
    private const float Overlap = 2;
    /// <summary>
    /// Shared by all locations, so a recipe's gains only balance its own parts against one another.
    /// </summary>
    private const float Loudness = 0.022f;

    /// <summary>One loop for each location, in the order of the catalogue.</summary>
    public static AudioConfig.AmbientSoundData[] All() =>
        [.. LocationCatalogue.Entries.Select(entry => Place(entry.Location, entry.Ambience))];

    private static AudioConfig.AmbientSoundData Place(LocationType location, Func<Tape, Tape> fill) => new()
    {
        LocationType = location,
        SoundData = SoundSets.Loop($"{location} ambience", Loudness, () => fill(new Tape(Seconds)).Room(1.8f, 0.5f)),
    };

    /// <summary>One unbroken sound for each ear. Its ends overlap at equal power, so the loop has no dip.</summary>
    private static Tape Bed(this Tape tape, float gain, Func<float, Signal> make)
    {
        // The signal lasts 22 seconds on a tape of 20, so its tail has to meet its own start. One
        // second into the overlap both fades stand at the root of 0.5, about 0.71, and their
        // squares add up to 1. The maker runs once per ear, which gives the two sides separate
        // noise.
        const float length = Seconds + Overlap;
        foreach (var side in (float[])[-0.8f, 0.8f])
            tape.Add(make(length).Shape(t => MathF.Sqrt(Maths.Clamp01(MathF.Min(t, length - t) / Overlap))), Any(0, Seconds),
                gain, side);
        return tape;
    }

    /// <summary>
    /// The band ends on the pitch it began with, so the overlapping ends match: 400 sweeps from 320
    /// to 520 and back. Two slow flutters at different rates keep the gusts from sounding regular.
    /// </summary>
    public static Tape Wind(this Tape tape, float hertz, float gain) => tape.Bed(gain, length =>
        Noise(length).Band((hertz * 0.8f, hertz * 1.3f, hertz * 0.8f), 0.9f).Low(hertz * 3).Flutter(0.15f, 0.5f)
            .Flutter(0.35f, 0.25f));

    public static Tape Stream(this Tape tape, float gain) =>
        tape.Bed(gain * 0.6f, length => Noise(length).Band(1100, 0.8f).Low(2800).Flutter(3.1f, 0.2f))
            .Calls(150, gain * 0.5f, () => Bubble(Any(600, 1700)));

    public static Tape Calls(this Tape tape, int count, float gain, Func<Signal> make)
    {
        var first = Any(0, Seconds);
        // Each call gets its own slot and starts within the first 70 percent of it. Four calls
        // have slots of 5 seconds, so their starts are at least 1.5 seconds apart. The random
        // first start moves the whole pattern round the loop.
        for (var i = 0; i < count; i++)
            tape.Add(make(), first + (i + Any(0, 0.7f)) * Seconds / count, gain * Any(0.4f, 1), Any(-0.85f, 0.85f));
        return tape;
    }

    public static Signal Birdsong(float hertz)
    {
        // Two chirp shapes are drawn once per song and then picked from for each note, so a song
        // repeats its own motifs.
        Contour[] chirps = [(Any(0.8f, 1), Any(1.1f, 1.4f), Any(0.8f, 1.2f)), (Any(1.1f, 1.3f), Any(0.7f, 0.9f))];
        return Series(Any(0.1f, 0.17f), Luck.Range(3, 7), _ => Sine(Any(0.06f, 0.1f), Luck.Pick(chirps) * hertz).Swell(0.3f));
    }

    public static Signal Caws(float hertz, float rasp) =>
        Series(0.38f, Luck.Range(2, 4), _ => Cries.Person(hertz, Cries.Eh, Cries.Ah, rasp)(0.26f, (0.9f, 1.1f, 0.75f)));

    public static Signal Chimes(Instrument instrument, float pitch) =>
        Series(Any(0.2f, 0.3f), 4, _ => instrument(Luck.Pick([1175f, 1568, 1760, 2349]) * pitch, 0.8f) * Any(0.5f, 1));

    /// <summary>
    /// The knocks fade from full strength to about 0.29 at the eleventh.
    /// </summary>
    public static Signal Woodpecker() => Series(0.055f, 11, i => Knock(850, 0.04f) * (1 - i / 14f));
    public static Signal Rattle() => Noise(1.1f).Band(5200, 3).Flutter(26).Swell(0.3f);
    public static Signal Howl(float hertz) => Noise(4).Band((hertz, hertz * Any(1.2f, 1.6f), hertz * 0.9f), 25).Swell();
    public static Signal Frog() => Series(0.21f, Luck.Range(1, 4), _ => Saw(0.15f, (42, 58)).Band(Any(480, 800), 8).Swell(0.4f));
    public static Signal Bubbles(float hertz) => Scatter(0.6f, 4, () => Bubble(hertz * Any(1, 2)));
    public static Signal Cricket() => Series(0.28f, 4, _ => Sine(0.13f, 4300).Flutter(42).Swell());
    public static Signal Surf() =>
        Noise(6.5f).Low((300, 2000, 900)).Swell(0.4f) + Noise(4).Band((5000, 3000), 0.7f).Swell(0.25f).At(2.3f) * 0.25f;
    public static Signal Leaves() => Noise(2.5f).Band(3800, 1).Flutter(11, 0.4f).Swell() + Crackle(2, 25).At(0.4f) * 0.35f;
    public static Signal Monkey() => Series(0.19f, 6, i => Cries.Person(420 + 45 * i, Cries.Oo, Cries.Ah)(0.13f, (0.8f, 1.2f)));
    public static Signal Hawk() => Reed(1, (2300, 2500, 1600), 1, 0.6f).Flutter(55, 0.5f).Swell(0.12f);
    /// <summary>
    /// Hoots last 0.2, 0.32 and 0.44 seconds, so even the longest ends before the 0.45 step is
    /// over.
    /// </summary>
    public static Signal Owl() => Series(0.45f, 3, i => Reed(0.2f + 0.12f * i, (370, 400, 345), 1, 0.2f).Swell(0.3f));
    /// <summary>
    /// Notes of 3 seconds start 0.4 apart and so blend into a chord.
    /// </summary>
    public static Signal Shimmer() =>
        Series(0.4f, 3, _ => Sine(3, Luck.Pick([587f, 880, 1175, 1568, 1760]), 0.001f).Flutter(3, 0.4f).Swell(0.3f));
    public static Signal Cow() => Cries.Person(115, Cries.Oo, Cries.Oh, 0.25f)(1.4f, (0.85f, 1.15f, 0.9f));
    /// <summary>
    /// Four short clucks lead to a longer one that rises in pitch.
    /// </summary>
    public static Signal Hens() =>
        Series(0.17f, 5, i => Cries.Person(390, Cries.Oh, Cries.Ah, 0.5f)(i == 4 ? 0.25f : 0.07f, (1, i == 4 ? 1.6f : 0.85f)));
}
