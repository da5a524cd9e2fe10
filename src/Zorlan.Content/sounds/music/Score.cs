namespace Zorlan.Content;

/// <summary>A loop in four-four time over a row of chords, one a bar, that parts are added to. Bars count from 0.</summary>
internal sealed class Score
{
    private const int EighthsPerBar = 8;
    private const int Fifth = 7;
    private const float Legato = 0.92f;
    private const float GhostGain = 0.4f;
    private const int DrumVariants = 3;

    private readonly string[] _chords;
    private readonly float _bar;
    private readonly Dictionary<(Instrument, int, float), Signal> _played = [];

    /// <param name="chords">Such as "C Am Bb F#m".</param>
    public Score(float beatsPerMinute, string chords)
    {
        _chords = chords.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries);
        _bar = 4 * 60 / beatsPerMinute;
        Tape = new Tape(_chords.Length * _bar);
    }

    public Tape Tape { get; }

    /// <summary>Written <see cref="Notes"/>, in eighths.</summary>
    public Score Melody(Instrument instrument, int bar, string notes, float gain, float pan = 0, int octaves = 0)
    {
        var eighth = _bar / EighthsPerBar;
        foreach (var (step, key, steps) in Notes.Read(notes))
            Play(instrument, key + octaves * Notes.Octave, bar * _bar + step * eighth, steps * eighth, gain, pan);
        return this;
    }

    /// <summary>
    /// An accompaniment that follows the chords, never below the lowest note. The pattern fills one bar: 1, 3, 5, 8 and T (the
    /// tenth) are the chord's notes, C is the whole chord in close position, "-" holds and "." rests.
    /// </summary>
    public Score Follow(Instrument instrument, Range bars, string pattern, string lowest, float gain, float pan = 0)
    {
        var floor = Notes.Key(lowest);
        foreach (var (bar, step, start) in Steps(bars, pattern))
        {
            var root = AtOrAbove(Notes.Degree(_chords[bar]));
            var third = root + (_chords[bar].EndsWith('m') ? 3 : 4);
            int[] keys = pattern[step] switch
            {
                '1' => [root],
                '3' => [third],
                '5' => [root + Fifth],
                '8' => [root + Notes.Octave],
                'T' => [third + Notes.Octave],
                'C' => [root, AtOrAbove(third), AtOrAbove(root + Fifth)],
                _ => [],
            };
            var held = 1 + pattern.Skip(step + 1).TakeWhile(mark => mark == '-').Count();
            foreach (var key in keys)
                Play(instrument, key, start, held * _bar / pattern.Length, gain, pan);
        }

        return this;

        int AtOrAbove(int key) => floor + ((key - floor) % Notes.Octave + Notes.Octave) % Notes.Octave;
    }

    /// <summary>The pattern fills one bar: "x" is a stroke, "o" a soft one, "." a rest.</summary>
    public Score Drum(Func<Signal> drum, Range bars, string pattern, float gain, float pan = 0)
    {
        Signal[] strokes = [.. Enumerable.Range(0, DrumVariants).Select(_ => drum())];
        foreach (var (_, step, start) in Steps(bars, pattern))
            Tape.Add(Synth.Luck.Pick(strokes), start, Touch(gain) * (pattern[step] == 'o' ? GhostGain : 1), pan);
        return this;
    }

    /// <summary>No player strikes twice alike.</summary>
    private static float Touch(float gain) => gain * Synth.Any(0.86f, 1);

    private IEnumerable<(int Bar, int Step, float Start)> Steps(Range bars, string pattern)
    {
        var (first, count) = bars.GetOffsetAndLength(_chords.Length);
        return from bar in Enumerable.Range(first, count)
               from step in Enumerable.Range(0, pattern.Length)
               where pattern[step] is not ('.' or '-')
               select (bar, step, (bar + (float)step / pattern.Length) * _bar);
    }

    private void Play(Instrument instrument, int key, float start, float seconds, float gain, float pan)
    {
        if (!_played.TryGetValue((instrument, key, seconds), out var note))
            _played[(instrument, key, seconds)] = note = instrument(Notes.Hertz(key), seconds * Legato);
        Tape.Add(note, start + Synth.Any(0, 0.006f), Touch(gain), pan);
    }
}
