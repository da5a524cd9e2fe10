/*
 * Draws portraits of rulers by adding flat and outlined shapes in painting order, so whatever is
 * added later covers what came before. Portrait turns a number into seeded choices of skin, hair
 * and beard, and takes cloth, hat, sky and mood from the number by remainders. The hats are
 * functions of cloth and hair colour, and those that leave hair showing draw the fringe
 * themselves. Paired mirrors a half about the middle, x = 64, so many paths describe one side
 * only.
 */
using static Zorlan.Content.Pen;
using static Zorlan.Content.Paints;

namespace Zorlan.Content;

/// <summary>Portraits of rulers, put together from a head, a beard, an expression and something to wear on top.</summary>
internal static class Faces
{
    private const string Frame = "M0 0H128V128H0Z";

    private static readonly int[] Skins = [0xFFD2A8, 0xE9AE7C, 0xC4834F, 0x8F5A38, 0xFFE0C6];
    private static readonly int[] Hairs = [Bark, Gold, Clay, Coal, Steel, Wood, Pink];
    /// <summary>
    /// Seven cloths and twelve hats share no factor, so a pairing returns only after 84 numbers.
    /// </summary>
    private static readonly int[] Cloths = [Blue, Red, Pine, Violet, Orange, Teal, Navy];
    private static readonly int[] Skies = [Ice, Lemon, 0xC9A6FF, 0xA6F08A, 0xFFB48A, 0xFFB0D8];

    /// <summary>The hats, in the order that <see cref="Portrait"/> numbers them.</summary>
    private static readonly Func<int, int, Drawing>[] Hats =
    [
        (cloth, _) => Solid("M60 24Q56 2 90 6Q80 12 74 26Z", cloth)
            + Solid("M26 82V58Q26 20 64 20Q102 20 102 58V82L90 86V54H38V86Z", Steel)
            + Solid(Block(59, 22, 10, 44), Gold),
        (cloth, hair) => Fringe(hair) + Solid("M64 8Q108 26 106 92L92 76Q94 44 64 42Q34 44 36 76L22 92Q20 26 64 8Z", cloth),
        (_, hair) => Fringe(hair) + Motifs.Crown.At(64, 25, 0.5f),
        (_, _) => Solid("M34 44Q8 40 12 8Q22 26 42 28Z", Cream).Paired + Solid("M30 50Q30 18 64 18Q98 18 98 50Z", Slate)
            + Solid(Block(26, 44, 76, 12), Copper),
        (cloth, _) => Solid("M36 44L60 6Q76 0 92 14L76 14L92 44Z", cloth) + Solid(Oval(64, 46, 50, 10), cloth)
            + Twinkle(64, 27, 9, Lemon),
        (_, _) => Solid("M10 46Q28 44 34 24Q64 2 94 24Q100 44 118 46Q100 58 64 50Q28 58 10 46Z", Coal)
            + Motifs.Skull.At(64, 32, 0.2f)
            + Flat(Oval(78, 68, 9, 8), Outline) + Line("M60 54L96 74", width: 3),
        (_, hair) => Solid(Circle(64, 20, 14), hair) + Fringe(hair) + Rope("M34 46Q64 30 94 46", Gold, 4)
            + Solid(Polygon(64, 38, 4, 8), Teal),
        (cloth, _) => Solid("M30 60Q28 24 64 24Q100 24 98 60Q64 52 30 60Z", Coal)
            + Solid("M31 77Q64 72 97 77Q94 104 64 104Q34 104 31 77Z", Coal)
            + Rope("M31 50Q64 42 97 50L114 40M97 50L114 60", cloth, 7),
        (cloth, _) => Solid("M26 54Q16 16 64 12Q112 16 102 54Q80 52 64 42Q48 52 26 54Z", Cream)
            + Line("M34 26Q54 30 64 42Q74 30 94 26", Copper, 3)
            + Motifs.Gem(cloth).At(64, 36, 0.2f),
        (cloth, _) => Solid("M32 50Q30 30 14 38Q22 10 52 26Q58 10 64 10Q70 10 76 26Q106 10 114 38Q98 30 96 50Z", cloth)
            + Solid(Circle(14, 42, 6), Gold).Paired + Solid(Block(28, 43, 72, 11), Gold),
        (_, hair) => Solid("M30 56L20 30L38 34L40 12L56 26L68 8L76 28L96 16L92 36L108 36L98 56Q64 40 30 56Z", hair)
            + Rope("M30 48H98", Bark, 5) + (Solid(Circle(50, 44, 12), Copper) + Flat(Circle(50, 44, 7), Ice)).Paired,
        (_, _) => Solid(Circle(34, 24, 12), Wood).Paired + Solid("M24 84Q16 18 64 18Q112 18 104 84L93 78V52H35V78Z", Wood)
            + Solid(Oval(64, 43, 16, 11), Sand) + Flat(Oval(64, 39, 6, 4) + Circle(44, 34, 3) + Circle(84, 34, 3), Outline),
    ];

    /// <summary>The same number always gives the same face, and the first twelve all wear different hats.</summary>
    public static Drawing Portrait(int number)
    {
        // The draws run in a fixed order: skin, hair, then style. Changing that order, the seed or
        // the length of a list gives existing numbers new faces. The number must not be negative,
        // or the remainders below would index before the start of the lists.
        var dice = new Dice(number + 40);
        var (skin, hair, cloth) = (dice.Pick(Skins), dice.Pick(Hairs), Cloths[number % Cloths.Length]);
        var hat = number % Hats.Length;
        // Styles from 3 up have no beard. That suits the hood, the bun and the mask, which are
        // hats 1, 6 and 7.
        var style = hat is 1 or 6 or 7 ? dice.Range(3, 5) : dice.Range(0, 5);
        // Style 4 means long hair, kept apart from the head because it must be painted behind the
        // shoulders.
        var longHair = style == 4 ? Solid("M28 50Q18 90 22 108H106Q110 90 100 50Z", hair) : Drawing.Empty;
        // The ears come first so that the face covers their inner halves, and the features come
        // last so that the mouth shows over a beard. Adding number / 12 to the mood matters
        // because 12 divides by both 2 and 3: without it, numbers 0 and 12 would share a hat and
        // an expression, but now their moods are 0 and 13.
        var head = Solid(Circle(31, 70, 8), skin).Paired + Solid(Block(32, 30, 64, 72, 28), skin)
            + Flat(Oval(43, 81, 6, 4), Red, 0.25f).Paired + Beard(style, hair) + Features(number / Hats.Length + number, style);
        // The six skies also divide 12, so the same shift keeps a hat from having one sky forever:
        // number 0 takes sky 0 and number 12 takes sky 1. The hat goes on last because some cover
        // the face, such as the eye patch of hat 5.
        return Backdrop(Skies[(number + number / Hats.Length) % Skies.Length]) + longHair + Shoulders(cloth) + head
            + Hats[hat](cloth, hair);
    }

    /// <summary>The straw-stuffed sparring partner of the first battles.</summary>
    public static Drawing Trainer =>
        Backdrop(0xFFB48A) + Shoulders(Red) + Solid(Spikes(64, 60, 14, 48, 36), Gold) + Solid(Circle(64, 68, 35), Sand)
            + Flat(Circle(50, 66, 6), Outline).Paired + Line("M48 85Q64 94 80 85M55 84V93M64 86V95M73 84V93", width: 3)
            + Solid("M36 48L44 14H84L92 48Z", Slate) + Solid(Block(28, 44, 72, 10), Steel);

    /// <summary>
    /// Only the bracketed part is dimmed; the dark face and yellow eyes are added afterwards and
    /// keep their full colours.
    /// </summary>
    public static Drawing Stranger =>
        (Backdrop(White) + Shoulders(Coal) + Solid("M64 12Q108 28 102 92Q64 112 26 92Q20 28 64 12Z", Coal)).Dimmed
            + Flat(Oval(64, 70, 26, 26), Outline) + Flat(Oval(53, 68, 5, 3), Lemon).Paired;

    private static Drawing Backdrop(int sky) => Flat(Frame, sky) + Flat(Spikes(64, 64, 10, 110, 34), White, 0.28f);

    /// <summary>
    /// The shape runs down to 140, past the square's edge at 128, so its lower outline stays out of
    /// the picture.
    /// </summary>
    private static Drawing Shoulders(int cloth) =>
        Solid("M14 140Q14 100 64 98Q114 100 114 140Z", cloth) + Rope("M42 106Q64 122 86 106", Gold, 4);

    private static Drawing Fringe(int hair) => Solid("M29 66Q22 24 64 24Q106 24 99 66Q88 58 82 44Q56 58 38 52Z", hair);

    /// <summary>
    /// Style 1 is half a moustache, mirrored. Style 2 starts at 97, just where an open mouth ends.
    /// </summary>
    private static Drawing Beard(int style, int hair) => style switch
    {
        0 => Solid("M32 72Q44 86 64 80Q84 86 96 72Q100 108 64 120Q28 108 32 72Z", hair),
        1 => Solid("M64 80Q50 74 44 84Q38 84 35 79Q38 96 64 86Z", hair).Paired,
        2 => Solid("M53 97H75L64 116Z", hair),
        _ => Drawing.Empty,
    };

    /// <summary>
    /// A mood divisible by 3 slants the brows down toward the nose. An even mood opens the mouth,
    /// except with style 1, whose moustache hangs over that place.
    /// </summary>
    private static Drawing Features(int mood, int style) =>
        (Flat(Oval(50, 68, 7, 8), White) + Flat(Oval(51, 69, 4.5f, 6), Outline) + Flat(Circle(52.5f, 66.5f, 1.7f), White)
            + Line(mood % 3 == 0 ? "M42 57L57 61" : "M42 59Q49 55 56 58", width: 3.5f)).Paired
        + Line("M61 78Q64 81 67 78", width: 2.5f, alpha: 0.6f)
        + (mood % 2 == 0 && style != 1 ? Flat("M53 86H75Q73 97 64 97Q55 97 53 86Z", Outline) + Flat("M56 87H72L71 91H57Z", White)
            : Line("M55 90Q65 96 74 88", width: 3));
}
