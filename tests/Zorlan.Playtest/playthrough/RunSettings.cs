/*
 * Carries a playthrough's options into its runs and brings back Start, which a completed run moves
 * to the time at which it ended.
 */
namespace Zorlan.Playtest;

/// <summary>The machine and the options that a run is made with.</summary>
internal sealed class RunSettings
{
    public string DataPath = "";
    public DateTimeOffset Start = new(2030, 3, 4, 9, 0, 0, TimeSpan.Zero);
    public int Seed = 1;
    public int ScreenWidth = Screen.DefaultWidth;
    public string Language = FitInspection.Language ?? "en";
    public bool Debug;
    public bool Adverts;
    public string? Scene;
    public List<string> ExpectedErrors = [];

    public RunSettings Copy()
    {
        var copy = (RunSettings)MemberwiseClone();
        // The memberwise clone shares this list, so an error expected of one playthrough would
        // reach the other.
        copy.ExpectedErrors = [.. ExpectedErrors];
        return copy;
    }
}
