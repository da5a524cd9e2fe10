namespace Zorlan.Playtest;

/// <summary>
/// Plays shot sets in one language without drawing them: at each shot, the labels on screen are measured, and each misfit is
/// printed the first time it is seen.
/// </summary>
public static class FitInspection
{
    // A whole-game run has its own copy of this class, so the inspection is kept where the whole process sees it.
    private const string Key = "Zorlan.Playtest.FitInspection";

    private static (string Language, HashSet<string> Seen)? State => AppContext.GetData(Key) as (string, HashSet<string>)?;

    public static bool IsOn => State is not null;

    /// <summary>The two letters of the language to play in, while an inspection is on.</summary>
    public static string? Language => State?.Language;

    /// <summary>Measures the screen of the shot, and prints what did not fit and was not seen before.</summary>
    public static void Inspect(string shot)
    {
        if (State is not { } state)
            return;
        // Sizes change as boxes are animated, so a misfit is known again by the rest.
        foreach (var misfit in LabelFit.OnScreen())
        {
            if (state.Seen.Add($"{misfit with { Needed = default, Room = default }}"))
                Console.WriteLine($"{misfit} at {shot}");
        }
    }

    internal static void Begin(string language) => AppContext.SetData(Key, (language, new HashSet<string>()));

    /// <summary>Ends the inspection, and counts the misfits that it printed.</summary>
    internal static int End()
    {
        int found = State?.Seen.Count ?? 0;
        AppContext.SetData(Key, null);
        return found;
    }
}
