using static Zorlan.Content.Synth;

namespace Zorlan.Content;

/// <summary>A creature's voice: given a length and a tune, as ratios of its own pitch, it calls out.</summary>
internal delegate Signal Cry(float seconds, Contour tune);

/// <summary>The voices of the toy armies.</summary>
internal static class Cries
{
    // The two lowest resonances of the mouth, in hertz, for each vowel.
    public static readonly Vector2 Ah = new(800, 1250), Eh = new(550, 1850), Ee = new(330, 2300), Oh = new(500, 850),
        Oo = new(340, 720);

    public static Cry Buzz { get; } = (seconds, tune) =>
        (Saw(seconds, tune * 210, 0.04f) + Saw(seconds, tune * 214, 0.05f)).Band(1500, 1).Flutter(27, 0.4f)
            .Hold(0.03f, seconds / 2);

    public static Cry Jelly { get; } = (seconds, tune) =>
        Reed(seconds, tune * 380, 1, 0.9f, 0.09f).Flutter(15, 0.7f).Swell(0.25f)
            + Scatter(seconds, 4, () => Foley.Bubble(Any(400, 900))) * 0.5f;

    public static Cry Chitter { get; } = (seconds, tune) =>
        Saw(seconds, tune * 38).Band(tune * 2400, 5).Hold(0.01f, seconds / 2)
            + Noise(seconds).Band(tune * 4500).Swell(0.3f) * 0.25f;

    public static Cry Trumpeting { get; } = (seconds, tune) =>
        Saw(seconds * 1.6f, tune * 330, 0.025f).Flutter(42, 0.5f).Band((700, 1500, 900), 1.5f).Drive(2)
            .Hold(0.04f, seconds * 0.7f);

    public static Cry Timber { get; } = (seconds, tune) =>
        Foley.Creak(seconds, tune * 55) * 0.7f + Foley.Knock(tune.End * 220).At(seconds * 0.8f);

    public static Cry Iron { get; } = (seconds, tune) =>
        Series(seconds / 5, 4, i => Foley.Clang(tune.At(i / 3f) * 700, 0.05f)) * 0.5f
            + Foley.Clang(tune.End * 260, 0.25f).At(seconds * 0.8f);

    public static Cry Magic { get; } = (seconds, tune) =>
        Series(seconds / 4, 4, i => Instruments.Bell(tune.At(i / 3f) * 1047, 0));

    /// <summary>A throat at this pitch whose mouth moves from one vowel to another.</summary>
    /// <param name="rasp">From 0, clear, to 1, a growl.</param>
    public static Cry Person(float hertz, Vector2 from, Vector2 to, float rasp = 0.15f) => (seconds, tune) =>
    {
        // A smaller creature has a smaller mouth.
        var mouth = MathF.Pow(hertz / 170, 0.22f);
        var throat = Saw(seconds, tune * hertz, 0.015f).Flutter(hertz / 4.3f, rasp) + Noise(seconds) * (0.1f + rasp * 0.4f);
        var voice = Resonance((from.X, to.X), 1) + Resonance((from.Y, to.Y), 0.6f) + Resonance(2700, 0.2f);
        return voice.Low(4500).Hold(0.02f, seconds * 0.55f);

        Signal Resonance(Contour centre, float gain) => (throat * 1).Band(centre * mouth, 6) * gain;
    };

    public static Cry Robot(float hertz) => (seconds, tune) =>
        Series(seconds / 4, 4,
            i => Reed(seconds / 3.5f, tune.At(i / 3f) * hertz, 3, 1.6f).Flutter(70, 0.6f).Low(2800).Hold(0.005f, 0.02f))
        + Foley.Servo(seconds, tune * hertz * 0.5f) * 0.4f;
}
