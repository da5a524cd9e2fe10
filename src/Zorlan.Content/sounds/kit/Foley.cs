/*
 * Builds short sound effects by layering tones and noise from Synth, filtering them and shaping
 * their loudness. Small pieces feed larger ones: Snap and Struck go into Knock and Clang, Bubble
 * and Knock into Pop, and Snap into Crackle, which Blast, Fire and Zap use. Filters and Drive
 * bring the peak back to 1, so a layer's factor has to come after them. Adding layers does not
 * level the sum, which can pass 1.
 */
using static Zorlan.Content.Synth;

namespace Zorlan.Content;

/// <summary>The sounds of things: blows, materials, air, fire and water.</summary>
internal static class Foley
{
    /// <summary>
    /// The pitch drops fast: at 120 Hz it glides from 240 through 90 to 66, under a 0.04 s burst of
    /// low-passed noise.
    /// </summary>
    public static Signal Thump(float hertz = 120, float seconds = 0.18f) =>
        Sine(seconds, (hertz * 2, hertz * 0.75f, hertz * 0.55f)).Decay().Drive(1.8f)
            + Noise(0.04f).Low(hertz * 12).Decay() * 0.5f;

    public static Signal Snap(float hertz = 2500, float seconds = 0.025f) => Noise(seconds).Band(hertz, 1.5f).Decay(0.0005f);

    public static Signal Knock(float hertz = 400, float seconds = 0.12f) =>
        Struck(seconds, hertz, (1, 1, 1), (2.3f, 0.6f, 0.5f), (3.9f, 0.35f, 0.3f)) + Snap(hertz * 4, 0.015f) * 0.4f;

    /// <summary>
    /// The first figure of each upper partial is drawn anew on every call, so two clangs at one
    /// pitch differ. Reusing one signal would lose that variety.
    /// </summary>
    public static Signal Clang(float hertz = 900, float seconds = 0.35f) => Snap(4000) * 0.7f + Struck(seconds, hertz,
        (1, 0.8f, 1), (Any(1.45f, 1.6f), 1, 0.8f), (Any(2.3f, 2.5f), 0.8f, 0.7f), (Any(3.2f, 3.6f), 0.6f, 0.5f),
            (Any(4.7f, 5.3f), 0.4f, 0.3f));

    public static Signal Coin() =>
        Struck(0.28f, Any(2300, 3300), (1, 1, 1), (1.51f, 0.5f, 0.7f), (2.32f, 0.35f, 0.4f), (3.4f, 0.15f, 0.2f));

    public static Signal Coins(float seconds, int count) => Scatter(seconds, count, Coin);

    /// <summary>
    /// The peak must lie strictly between 0 and 1, because Swell divides by both peak and 1 - peak.
    /// </summary>
    public static Signal Whoosh(float seconds, Contour hertz, float peak = 0.5f) =>
        Noise(seconds).Band(hertz, 2.2f).Low(6000).Swell(peak);

    public static Signal Swing(float hertz = 1100) => Whoosh(0.17f, (hertz * 0.5f, hertz * 1.5f, hertz * 0.7f));

    public static Signal Slash(float hertz = 1100) =>
        Clang(hertz * Any(0.92f, 1.08f), 0.22f) * 0.7f + Noise(0.1f).Band((5000, 2200)).Decay() * 0.5f + Thump(170, 0.09f) * 0.7f;

    public static Signal Punch(float hertz = 130) => Thump(hertz) + Noise(0.09f).Band((1500, 500), 1).Decay() * 0.8f;

    public static Signal Bowstring(float hertz = 190) =>
        Saw(0.18f, (hertz * 1.25f, hertz, hertz)).Low((3000, 350), 2).Decay() + Whoosh(0.22f, (3400, 1500), 0.15f) * 0.4f;

    public static Signal Creak(float seconds, Contour hertz) => Saw(seconds, hertz, 0.12f).Band(850, 6).Swell(0.7f);

    public static Signal Shot(float hertz = 1500, float seconds = 0.35f) =>
        (Noise(seconds).Low((hertz * 4, hertz * 0.5f, hertz * 0.2f)).Decay(0.0005f) + Thump(hertz / 14, seconds * 0.6f) * 0.8f)
            .Drive(2);

    /// <summary>
    /// Noise and thump are overdriven together, which fuses them; the crackle joins after Drive, so
    /// its snaps stay crisp and its share stays at 0.2.
    /// </summary>
    public static Signal Blast(float seconds = 0.8f) =>
        (Noise(seconds).Low((3200, 380, 130)).Decay() + Thump(62, seconds * 0.7f) * 0.7f).Drive(2.5f)
            + Crackle(seconds * 0.7f, 12) * 0.2f;

    public static Signal Crackle(float seconds, int count) =>
        Scatter(seconds, count, () => Snap(Any(1200, 5000), Any(0.004f, 0.016f)));

    /// <summary>
    /// The count is cut to a whole number: 0.7 s gives 16 pieces, and anything under about 0.042 s
    /// gives none.
    /// </summary>
    public static Signal Rubble(float seconds = 0.7f) =>
        Scatter(seconds, (int)(seconds * 24),
            () => Noise(0.09f).Band(Any(250, 1100), 4).Decay() + Thump(Any(80, 150), 0.08f) * 0.4f);

    public static Signal Splinters(float seconds = 0.4f) =>
        Scatter(seconds, 9, () => Knock(Any(220, 620))) + Crackle(0.15f, 8) * 0.6f;

    public static Signal Scrap(float seconds = 0.4f) => Scatter(seconds, 6, () => Clang(Any(450, 1300), 0.16f));

    /// <summary>
    /// The number of snaps is fixed, so a longer fire crackles more thinly: 14 in 0.7 s is 20 a
    /// second, in 1.4 s only 10.
    /// </summary>
    public static Signal Fire(float seconds) =>
        Noise(seconds).Low((350, 1700, 400)).Flutter(17, 0.3f).Swell(0.3f) + Crackle(seconds, 14) * 0.3f;

    public static Signal Fuse(float seconds) =>
        Noise(seconds).Band(5500, 1).Flutter(31, 0.5f).Swell(0.3f) + Crackle(seconds, 8) * 0.6f;

    /// <summary>
    /// Drive adds harmonics that Low then trims, and Decay comes last because Drive would flatten
    /// its fade.
    /// </summary>
    public static Signal Zap(float seconds = 0.25f) =>
        Saw(seconds, (140, 95), 0.2f).High((900, 2600), 3).Flutter(47, 0.7f).Drive(3).Low(7000).Decay()
            + Crackle(seconds, 10) * 0.6f;

    public static Signal Laser(float hertz = 1500) =>
        Reed(0.13f, (hertz, hertz / 2.5f, hertz / 4), 2, 1.1f).Decay() + Snap(3000) * 0.3f;

    public static Signal Servo(float seconds, Contour hertz) =>
        Saw(seconds, hertz).Band(hertz * 5, 2).Flutter(60, 0.4f).Swell(0.6f);

    public static Signal Bubble(float hertz = 500) => Sine(0.08f, (hertz, hertz * 1.3f, hertz * 2.2f)).Decay(0.004f);

    public static Signal Pop(float hertz = 450) => Bubble(hertz) + Knock(hertz * 1.5f, 0.05f) * 0.45f;

    public static Signal Splat() =>
        Noise(0.18f).Band((2200, 450), 3).Decay() + Scatter(0.16f, 4, () => Bubble(Any(250, 600))) * 0.7f;

    public static Signal Crunch() => Crackle(0.12f, 14) + Thump(150, 0.1f) * 0.8f;

    public static Signal Paper(float seconds = 0.1f) =>
        Noise(seconds).Band((1800, 5000), 1).Flutter(70, 0.5f).Swell(0.6f) + Snap(2200).At(seconds * 0.8f);

    /// <summary>High bells on a five-note scale, which sits well over every theme.</summary>
    public static Signal Sparkle(float seconds = 0.5f) =>
        Scatter(seconds, (int)(4 + seconds * 12),
            () => Instruments.Bell(Luck.Pick([1568f, 1760, 2093, 2349, 2637, 3136, 3520]), 0));

    /// <summary>
    /// Both layers peak at 85% of the length, 0.255 s into a 0.3 s rise, so a sound meant to land
    /// on the peak should start about there.
    /// </summary>
    public static Signal Rise(float seconds) =>
        Whoosh(seconds, (400, 4500), 0.85f) + Reed(seconds, (260, 1050), 2, 0.7f).Flutter(18, 0.6f).Swell(0.85f) * 0.45f;
}
