namespace Zorlan.Playtest;

/// <summary>
/// The menu, each tab, the deck, a battle and its finish after the screen went from the widest to the narrowest and back, and
/// the same at a fresh start of each width. Prints every element that lies elsewhere after the live changes.
/// </summary>
public sealed class ResizeShots : IShotSet
{
    public string Name => "resize";

    public void Take()
    {
        var found = ResizeTour.Compare((stop, width, live) =>
            Shots.Save($"{stop}-{(width == Screen.MinWidth ? "narrow" : "wide")}-{(live ? "live" : "fresh")}"));
        foreach (var (stop, width, differences) in found)
        {
            Console.WriteLine($"{stop} at {width}: {(differences.Count == 0 ? "as at a fresh start" : $"{differences.Count} elements elsewhere")}");
            foreach (var line in differences.Take(40))
                Console.WriteLine($"  {line}");
        }
    }
}
