using static Zorlan.Content.Foley;
using static Zorlan.Content.Instruments;
using static Zorlan.Content.Synth;

namespace Zorlan.Content;

/// <summary>What each location sounds like: a bed of wind or water, and its creatures near and far.</summary>
internal static class Ambiences
{
    private const float Seconds = 20;
    private const float Overlap = 2;
    private const float Loudness = 0.022f;

    public static AudioConfig.AmbientSoundData[] All() =>
    [
        Place(LocationType.Forest,
            tape => tape.Wind(700, 0.25f).Calls(9, 0.3f, () => Birdsong(3000)).Calls(2, 0.25f, Woodpecker)),
        Place(LocationType.Desert,
            tape => tape.Wind(450, 0.6f).Calls(4, 0.2f, () => Whoosh(3, (2500, 4500, 3000))).Calls(2, 0.15f, Rattle)),
        Place(LocationType.Snow,
            tape => tape.Wind(1000, 0.4f).Calls(5, 0.35f, () => Howl(700)).Calls(4, 0.06f, () => Sparkle(0.4f))),
        Place(LocationType.Swamp,
            tape => tape.Wind(250, 0.2f).Calls(12, 0.35f, Frog).Calls(9, 0.2f, () => Bubbles(200)).Calls(8, 0.05f, Cricket)),
        Place(LocationType.Volcano,
            tape => tape.Wind(110, 0.8f).Calls(10, 0.35f, () => Bubbles(90)).Calls(7, 0.3f, () => Fire(2.5f))),
        Place(LocationType.Beach, tape => tape.Wind(500, 0.15f).Calls(4, 0.9f, Surf).Calls(4, 0.12f, () => Caws(1300, 0.1f))),
        Place(LocationType.Autumn, tape => tape.Wind(600, 0.35f).Calls(7, 0.22f, Leaves).Calls(3, 0.2f, () => Caws(430, 0.8f))),
        Place(LocationType.Jungle,
            tape => tape.Stream(0.15f).Calls(14, 0.1f, Cricket).Calls(8, 0.3f, () => Birdsong(1700)).Calls(3, 0.25f, Monkey)),
        Place(LocationType.Canyon,
            tape => tape.Wind(330, 0.5f).Calls(3, 0.25f, () => Howl(380)).Calls(2, 0.14f, Hawk).Calls(2, 0.2f, () => Rubble())),
        Place(LocationType.Graveyard, tape => tape.Wind(240, 0.35f).Calls(3, 0.22f, Owl).Calls(1, 0.4f, () => Bell(196, 2.5f))
            .Calls(3, 0.15f, () => Creak(1.2f, (45, 75, 60))).Calls(3, 0.2f, () => Howl(300))),
        Place(LocationType.Blossom,
            tape => tape.Stream(0.2f).Calls(5, 0.2f, () => Birdsong(3800)).Calls(4, 0.2f, () => Chimes(Bell, 1))),
        Place(LocationType.Crystal,
            tape => tape.Wind(170, 0.25f).Calls(6, 0.16f, Shimmer).Calls(10, 0.25f, () => Bubble(Any(900, 1600)))),
        Place(LocationType.Ruins,
            tape => tape.Wind(400, 0.4f).Calls(3, 0.22f, () => Rubble(0.4f)).Calls(3, 0.14f, Owl).Calls(9, 0.06f, Cricket)),
        Place(LocationType.Candy,
            tape => tape.Wind(1400, 0.1f).Calls(12, 0.25f, () => Bubbles(600)).Calls(5, 0.22f, () => Chimes(Marimba, 0.5f))),
        Place(LocationType.Farm,
            tape => tape.Wind(650, 0.22f).Calls(4, 0.2f, () => Birdsong(3400)).Calls(2, 0.3f, Cow).Calls(4, 0.22f, Hens)),
    ];

    private static AudioConfig.AmbientSoundData Place(LocationType location, Func<Tape, Tape> fill) => new()
    {
        LocationType = location,
        SoundData = SoundSets.Loop($"{location} ambience", Loudness, () => fill(new Tape(Seconds)).Room(1.8f, 0.5f)),
    };

    /// <summary>One unbroken sound for each ear. Its ends overlap at equal power, so the loop has no dip.</summary>
    private static Tape Bed(this Tape tape, float gain, Func<float, Signal> make)
    {
        const float length = Seconds + Overlap;
        foreach (var side in (float[])[-0.8f, 0.8f])
            tape.Add(make(length).Shape(t => MathF.Sqrt(Maths.Clamp01(MathF.Min(t, length - t) / Overlap))), Any(0, Seconds),
                gain, side);
        return tape;
    }

    private static Tape Wind(this Tape tape, float hertz, float gain) => tape.Bed(gain, length =>
        Noise(length).Band((hertz * 0.8f, hertz * 1.3f, hertz * 0.8f), 0.9f).Low(hertz * 3).Flutter(0.15f, 0.5f)
            .Flutter(0.35f, 0.25f));

    private static Tape Stream(this Tape tape, float gain) =>
        tape.Bed(gain * 0.6f, length => Noise(length).Band(1100, 0.8f).Low(2800).Flutter(3.1f, 0.2f))
            .Calls(150, gain * 0.5f, () => Bubble(Any(600, 1700)));

    private static Tape Calls(this Tape tape, int count, float gain, Func<Signal> make)
    {
        var first = Any(0, Seconds);
        for (var i = 0; i < count; i++)
            tape.Add(make(), first + (i + Any(0, 0.7f)) * Seconds / count, gain * Any(0.4f, 1), Any(-0.85f, 0.85f));
        return tape;
    }

    private static Signal Birdsong(float hertz)
    {
        Contour[] chirps = [(Any(0.8f, 1), Any(1.1f, 1.4f), Any(0.8f, 1.2f)), (Any(1.1f, 1.3f), Any(0.7f, 0.9f))];
        return Series(Any(0.1f, 0.17f), Luck.Range(3, 7), _ => Sine(Any(0.06f, 0.1f), Luck.Pick(chirps) * hertz).Swell(0.3f));
    }

    private static Signal Caws(float hertz, float rasp) =>
        Series(0.38f, Luck.Range(2, 4), _ => Cries.Person(hertz, Cries.Eh, Cries.Ah, rasp)(0.26f, (0.9f, 1.1f, 0.75f)));

    private static Signal Chimes(Instrument instrument, float pitch) =>
        Series(Any(0.2f, 0.3f), 4, _ => instrument(Luck.Pick([1175f, 1568, 1760, 2349]) * pitch, 0.8f) * Any(0.5f, 1));

    private static Signal Woodpecker() => Series(0.055f, 11, i => Knock(850, 0.04f) * (1 - i / 14f));
    private static Signal Rattle() => Noise(1.1f).Band(5200, 3).Flutter(26).Swell(0.3f);
    private static Signal Howl(float hertz) => Noise(4).Band((hertz, hertz * Any(1.2f, 1.6f), hertz * 0.9f), 25).Swell();
    private static Signal Frog() => Series(0.21f, Luck.Range(1, 4), _ => Saw(0.15f, (42, 58)).Band(Any(480, 800), 8).Swell(0.4f));
    private static Signal Bubbles(float hertz) => Scatter(0.6f, 4, () => Bubble(hertz * Any(1, 2)));
    private static Signal Cricket() => Series(0.28f, 4, _ => Sine(0.13f, 4300).Flutter(42).Swell());
    private static Signal Surf() =>
        Noise(6.5f).Low((300, 2000, 900)).Swell(0.4f) + Noise(4).Band((5000, 3000), 0.7f).Swell(0.25f).At(2.3f) * 0.25f;
    private static Signal Leaves() => Noise(2.5f).Band(3800, 1).Flutter(11, 0.4f).Swell() + Crackle(2, 25).At(0.4f) * 0.35f;
    private static Signal Monkey() => Series(0.19f, 6, i => Cries.Person(420 + 45 * i, Cries.Oo, Cries.Ah)(0.13f, (0.8f, 1.2f)));
    private static Signal Hawk() => Reed(1, (2300, 2500, 1600), 1, 0.6f).Flutter(55, 0.5f).Swell(0.12f);
    private static Signal Owl() => Series(0.45f, 3, i => Reed(0.2f + 0.12f * i, (370, 400, 345), 1, 0.2f).Swell(0.3f));
    private static Signal Shimmer() =>
        Series(0.4f, 3, _ => Sine(3, Luck.Pick([587f, 880, 1175, 1568, 1760]), 0.001f).Flutter(3, 0.4f).Swell(0.3f));
    private static Signal Cow() => Cries.Person(115, Cries.Oo, Cries.Oh, 0.25f)(1.4f, (0.85f, 1.15f, 0.9f));
    private static Signal Hens() =>
        Series(0.17f, 5, i => Cries.Person(390, Cries.Oh, Cries.Ah, 0.5f)(i == 4 ? 0.25f : 0.07f, (1, i == 4 ? 1.6f : 0.85f)));
}
