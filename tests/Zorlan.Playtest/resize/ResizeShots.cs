namespace Zorlan.Playtest;

/// <summary>
/// The menu, each tab, the deck, a battle and its finish after the screen went from the widest to the narrowest and back, and
/// the same at a fresh start of each width. <c>./playtest resize</c> compares where their elements lie.
/// </summary>
public sealed class ResizeShots : IShotSet
{
    public string Name => "resize";

    public void Take() => ResizeTour.Compare((stop, width, live) =>
        Shots.Save($"{stop}-{(width == Screen.MinWidth ? "narrow" : "wide")}-{(live ? "live" : "fresh")}"));
}
