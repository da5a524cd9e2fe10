namespace Unloaded.Guest;

/// <summary>
/// Keeps an object of this copy of the assembly in a field that each thread has its own of, and reads it back.
/// </summary>
public static class Holder
{
    private static readonly object Mine = new();

    [ThreadStatic]
    private static Held? t_held;

    /// <summary>
    /// Fills the thread's field and reads it back many times, with garbage made between, so that collections come often.
    /// Throws when a read does not give what this thread set.
    /// </summary>
    public static void Run(int times)
    {
        for (int i = 0; i < times; i++)
        {
            (t_held ??= new Held(Mine)).Notes.Add(new string('-', i % 100));
            if (t_held is not { } held)
                throw new InvalidOperationException("read as null");
            if (held.Owner != Mine)
                throw new InvalidOperationException("holds an object of another copy");
            if (held.Notes.Count > 64)
                t_held = null;
        }
    }

    private sealed class Held(object owner)
    {
        public object Owner { get; } = owner;
        public List<string> Notes { get; } = [];
    }
}
