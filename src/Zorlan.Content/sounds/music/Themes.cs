/*
 * Writes looping pieces as text and renders each to a stereo tape. A public method hands a private
 * one to SoundSets.Loop, which runs it when the clip is made and then scales the tape to the given
 * loudness. The private method creates a Score whose chords fix the number of bars, lays the parts
 * on its tape, and calls Room last, because the echo is computed from what is already there. Parts
 * draw their timing and touch from one seeded source, so reordering them alters the sound
 * slightly.
 */
using static Zorlan.Content.Instruments;

namespace Zorlan.Content;

/// <summary>The three pieces of music.</summary>
internal static class Themes
{
    /// <summary>
    /// The name also seeds the random draws, so renaming the clip changes the performance. The
    /// number is the root mean square that the loudest second is scaled to, unless a peak would
    /// pass 0.9 first.
    /// </summary>
    public static AudioServiceData Tutorial() => SoundSets.Loop("First Steps", 0.085f, FirstSteps);
    public static AudioServiceData Menu() => SoundSets.Loop("Castle Green", 0.085f, CastleGreen);
    public static AudioServiceData Battle() => SoundSets.Loop("Banners Forward", 0.09f, BannersForward);

    /// <summary>A toy march in C.</summary>
    private static Tape FirstSteps()
    {
        // Bar lines are dropped on reading and lengths are not checked, so a bar whose steps do
        // not add up to eight, as 1+1+1+1+2+2 does, would shift the notes after it.
        const string march = """
            c5 r e5 g5 e5:2 c5:2 | a4 r c5 e5 c5:2 a4:2 | f5 e5 f5 a5 c6:2 a5:2 | g5:2 d5 e5 d5:2 r:2 |
            c5 r e5 g5 c6:2 g5:2 | a5 g5 f5 e5 f5:2 a5:2 | g5 f5 e5 d5 b4:2 d5:2 | c5:4 r:4
            """;
        const string trio = """
            a5:3 g5 f5:2 c5:2 | d5:3 e5 g5:4 | g5:3 e5 b4:2 e5:2 | c5 d5 e5:2 a5:4 |
            a5:2 c6:2 a5:2 f5:2 | g5:2 e5:2 c5:2 e5:2 | f5 e5 d5:2 a5:2 f5:2 | g5:2 d5:2 b4:2 g4:2
            """;
        const string counter = "e4:4 g4:4 | e4:4 c4:4 | a3:4 c4:4 | b3:4 d4:4 | e4:4 g4:4 | f4:4 c4:4 | d4:4 f4:4 | e4:4 r:4";

        // The 24 chords make 24 bars of 4 * 60 / 116 = 2.07 s: march, trio, march. Ranges exclude
        // their end, so ..7 is bars 0 to 6 and 7..8 is the fill in bar 7. Sixteen marks in a
        // pattern make sixteenths, and a lone C holds the chord for the whole bar.
        return new Score(116, "C Am F G C F G C | F G Em Am F C Dm G | C Am F G C F G C")
            .Melody(Marimba, 0, march, 0.75f, -0.1f)
            .Melody(Flute, 8, trio, 0.36f, 0.1f)
            .Melody(Marimba, 16, march, 0.65f, -0.1f).Melody(Bell, 16, march, 0.14f, 0.4f, octaves: 1)
            .Melody(Horn, 16, counter, 0.24f, 0.3f)
            .Follow(Tuba, .., "1-..5-..", "e2", 0.42f)
            .Follow(Lute, ..8, "..C...C.", "g3", 0.16f, 0.45f).Follow(Lute, 16.., "..C...CC", "g3", 0.16f, 0.45f)
            .Follow(Harp, 8..16, "15835T85", "e3", 0.22f, -0.45f).Follow(Strings, 8..16, "C", "g3", 0.11f, 0.3f)
            .Drum(Kick, .., "x...x...", 0.36f).Drum(Shaker, .., "oxoxoxox", 0.07f, -0.5f)
            .Drum(Snare, ..7, "....x.......x.oo", 0.16f, 0.2f).Drum(Snare, 7..8, "....x...xoxoxoxx", 0.18f, 0.2f)
            .Drum(Tambourine, 8..16, "..x...x.", 0.12f, 0.4f).Drum(Cymbal, 16..17, "x", 0.13f, -0.3f)
            .Drum(Snare, 16..23, "o.oox.o.o.oox.oo", 0.17f, 0.2f).Drum(Tom, 23.., "........x.o.x.x.", 0.3f)
            .Tape.Room(1.3f, 0.35f);
    }

    /// <summary>An easy air in G.</summary>
    private static Tape CastleGreen()
    {
        const string air = """
            b4:2 d5:2 g5:3 f#5 | a5:2 f#5:2 d5:4 | e5:2 g5:2 b5:3 a5 | g5:2 e5:2 c5:2 d5 e5 |
            d5:3 b4 d5:2 g5:2 | e5:3 c5 e5:2 g5:2 | f#5 g5 a5:2 d5:2 f#5:2 | g5:6 r:2
            """;
        const string answer = """
            e5:3 f#5 g5:2 e5:2 | f#5:3 g5 a5:4 | b5:3 a5 f#5:2 d5:2 | e5:2 f#5 g5 b4:4 |
            c5:3 d5 e5:2 a5:2 | f#5:3 e5 d5:2 a4:2 | c5:2 e5:2 g5:2 e5:2 | d5:4 r:2 a4:2
            """;
        const string counter = "g4:4 d4:4 | f#4:4 a4:4 | g4:4 e4:4 | e4:4 g4:4 | b4:4 g4:4 | g4:4 e4:4 | d4:4 a4:4 | b4:6 r:2";
        // A rest still takes its steps, so r:2 delays the entry to the second beat.
        const string interlude = "r:2 b5 g5 e5:4 | r:2 c6 g5 e5:4 | r:2 c6 a5 e5:2 a5:2 | f#5:2 a5:2 d6:4";

        // The air returns at bar 16 and the interlude fills the last four of 28 bars. The lowest
        // note decides how a chord is stacked: with b3, key 59, the lute's G has its root at 67,
        // while its third folds down from 71 to 59 and its fifth from 74 to 62, giving b3, d4, g4.
        return new Score(102, "G D Em C G C D G | C D Bm Em Am D C D | G D Em C G C D G | Em C Am D")
            .Melody(Flute, 0, air, 0.36f, 0.1f)
            .Melody(Horn, 8, answer, 0.38f, -0.15f, octaves: -1).Melody(Marimba, 8, answer, 0.2f, 0.3f)
            .Melody(Flute, 16, air, 0.36f, 0.1f).Melody(Bell, 16, air, 0.1f, 0.5f, octaves: 1)
            .Melody(Horn, 16, counter, 0.2f, -0.3f)
            .Melody(Bell, 24, interlude, 0.3f, 0.2f)
            .Follow(Harp, .., "158T8585", "c3", 0.26f, -0.45f)
            .Follow(Lute, 8..24, "..C..C.C", "b3", 0.09f, 0.55f)
            .Follow(Strings, 4.., "C", "g3", 0.11f, 0.3f)
            .Follow(Bass, ..24, "1--15-1-", "c2", 0.36f).Follow(Bass, 24.., "1---....", "c2", 0.36f)
            .Drum(Kick, ..24, "x..ox...", 0.26f).Drum(Shaker, .., "oxoxoxox", 0.05f, 0.5f)
            .Drum(Tambourine, 8..24, "..x...xo", 0.1f, -0.35f).Drum(Tom, 15..16, "........o.o.xoxx", 0.25f)
            .Drum(Cymbal, 16..17, "x", 0.09f, 0.3f)
            .Tape.Room(1.9f, 0.42f);
    }

    /// <summary>A charge in D minor.</summary>
    private static Tape BannersForward()
    {
        // In bb4 the first letter is the note and the second the flat: 11 - 1 + 12 * 5 = key 70, a
        // semitone above a4.
        const string call = """
            d4:3 d4 a4:3 a4 | g4 f4 e4 f4 d4:4 | f4:3 f4 bb4:3 a4 | g4:3 e4 c4:2 e4:2 |
            d4:3 f4 a4:2 d5:2 | c5:3 a4 f4:2 a4:2 | bb4:2 a4 g4 d5:2 bb4:2 | a4:4 e4:2 c#4:2
            """;
        const string charge = """
            d5:4 f5:3 d5 | e5:4 c5:2 g4:2 | a4:2 c5:2 f5:3 e5 | d5:6 a4:2 |
            bb4:3 c5 d5:2 g5:2 | f5:3 d5 bb4:2 d5:2 | c#5:3 d5 e5:2 c#5:2 | a4:6 r:2
            """;
        const string skirmish =
            "d5 f5 a5 f5 d6:2 a5:2 | d5 f5 bb5 f5 d6:2 bb5:2 | d5 g5 bb5 g5 d6 bb5 g5 bb5 | a5 e5 c#5 e5 a5:4";
        // Used twice below, under the call at bars 4 and 12. It must stay eight bars long, or the
        // charge at bar 20 slips off its chords.
        const string callChords = "Dm Dm Bb C Dm F Gm A";

        // Sections begin at bars 0, 4, 12, 20 and 28 of 32. The parts below repeat these numbers,
        // so a chord added to the row means moving the later parts by hand, while open ranges such
        // as 28.. stretch to the new end.
        return new Score(138, $"Dm Dm Bb C | {callChords} | {callChords} | Bb C F Dm Gm Bb A A | Dm Bb Gm A")
            .Melody(Horn, 4, call, 0.5f, -0.1f)
            .Melody(Horn, 12, call, 0.44f, -0.1f).Melody(Flute, 12, call, 0.22f, 0.3f, octaves: 1)
            .Melody(Horn, 20, charge, 0.42f, 0.1f).Melody(Horn, 20, charge, 0.28f, -0.3f, octaves: -1)
            .Melody(Bell, 20, charge, 0.1f, 0.5f, octaves: 1)
            .Melody(Marimba, 28, skirmish, 0.55f, 0.2f)
            .Follow(ShortStrings, ..28, "1.115.111.118.55", "a2", 0.34f, -0.45f)
            .Follow(ShortStrings, 12..28, "C..C..C.", "a3", 0.18f, 0.5f).Follow(Lute, ..4, "8585T858", "a3", 0.24f, 0.45f)
            .Follow(Strings, 20.., "C", "f3", 0.14f, 0.35f)
            .Follow(Bass, .., "1-11-185", "a1", 0.34f).Follow(Timpani, .., "1.......", "f2", 0.34f, 0.15f)
            .Drum(Kick, ..28, "x..x..x.", 0.4f).Drum(Shaker, .., "xoxoxoxoxoxoxoxo", 0.06f, -0.5f)
            .Drum(Snare, 4..28, "..oox..o.oo.x.oo", 0.24f, 0.2f).Drum(Tambourine, 20..28, ".x.x.x.x", 0.11f, 0.5f)
            .Drum(Tom, ..4, "x..o..x...o.x.o.", 0.32f, -0.2f).Drum(Tom, 28.., "x..o..x.x.o.x.oo", 0.34f, -0.2f)
            .Drum(Tom, 11..12, "........x.xxx.xx", 0.3f).Drum(Tom, 19..20, "........xxoxxoxx", 0.3f)
            .Drum(Snare, 31.., "oooooooooxoxxxxx", 0.22f, 0.2f)
            .Drum(Cymbal, ..1, "x", 0.16f).Drum(Cymbal, 12..13, "x", 0.16f, 0.3f).Drum(Cymbal, 20..21, "x", 0.18f, -0.3f)
            .Tape.Room(1.5f, 0.35f);
    }
}
