namespace Zorlan.Content;

/// <summary>
/// Reads written music. A note is a letter, an optional # or b, and an octave ("f#5"); "r" is a rest; notes joined by "+" sound
/// together; ":3" after any of them holds it for three steps; "|" is a bar line, there for the reader.
/// </summary>
internal static class Notes
{
    public const int Octave = 12;

    private const string Letters = "c.d.ef.g.a.b";
    private const int ConcertA = 69;

    public static float Hertz(int key) => 440 * MathF.Pow(2, (key - ConcertA) / (float)Octave);

    /// <summary>The semitones above C of the note or chord whose name this is.</summary>
    public static int Degree(string name) =>
        Letters.IndexOf(char.ToLowerInvariant(name[0])) + name.ElementAtOrDefault(1) switch { '#' => 1, 'b' => -1, _ => 0 };

    public static int Key(string note) => Degree(note) + Octave * (note[^1] - '0' + 1);

    public static IEnumerable<(int Step, int Key, int Steps)> Read(string notes)
    {
        var step = 0;
        foreach (var word in notes.Split([' ', '|', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries))
        {
            var halves = word.Split(':');
            var steps = halves.Length > 1 ? int.Parse(halves[1]) : 1;
            foreach (var note in halves[0].Split('+').Where(note => note != "r"))
                yield return (step, Key(note), steps);
            step += steps;
        }
    }

    /// <summary>A short phrase, with steps of this many seconds.</summary>
    public static Signal Play(Instrument instrument, float step, string notes) =>
        Signal.Sum(Read(notes).Select(note => (note.Step * step, instrument(Hertz(note.Key), note.Steps * step)))).Normalised();
}
